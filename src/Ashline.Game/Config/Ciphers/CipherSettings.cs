using System.Reflection;

namespace Ashline.Game.Config;

/// <summary>The keys that the build was made with (build/Settings.props). They deter casual edits and guard no secret.</summary>
public static class CipherSettings
{
    public static string TableKey { get; } = Read(nameof(TableKey));

    public static string TableIV { get; } = Read(nameof(TableIV));

    public static byte[] DesIV => Convert.FromBase64String(Read(nameof(DesIV)));

    public static byte[] MessageKey => Convert.FromBase64String(Read(nameof(MessageKey)));

    public static byte[] MessageIV => Convert.FromBase64String(Read(nameof(MessageIV)));

    static string Read(string name) =>
        typeof(CipherSettings)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(a => a.Key == name)
            .Value!;
}
