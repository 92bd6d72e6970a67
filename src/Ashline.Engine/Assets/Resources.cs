using System.Collections.Concurrent;

namespace Ashline.Engine;

/// <summary>Assets by path: templates, sprites and sounds registered from code, and the files under content/.</summary>
public static class Resources
{
    const string SpritePrefix = "Sprite/";

    // Factories are code, not state: they outlive a reset. So do sprites and sounds, which never change.
    static readonly Dictionary<string, Func<object>> Factories = [];
    static readonly Dictionary<string, object> Loaded = [];
    static readonly Dictionary<string, Func<object>?> Overrides = [];

    // The drawings' texts by path, as far as they have been read ahead.
    static readonly ConcurrentDictionary<string, string> SpriteSources = new(StringComparer.Ordinal);
    static readonly Lazy<bool> SpritesRead = new(ReadAllSprites);

    static Resources() =>
        Statics.OnReset(() =>
        {
            foreach (var path in Loaded.Where(entry => entry.Value is Node).Select(entry => entry.Key).ToList())
                Loaded.Remove(path);
            foreach (var path in Overrides.Keys)
                Loaded.Remove(path);
            Overrides.Clear();
            Missed = null;
        });

    /// <summary>Raised with the path of every asset that was asked for and is not there.</summary>
    public static event Action<string>? Missed;

    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    static string SpriteFolder { get; } = Path.Combine(ContentFolder, "sprites");

    /// <summary>
    /// Reads every drawing's file, on any thread, so that a screen that shows many drawings for the first time need not
    /// look for and read each one as it is made. Until this is done, a drawing is read when it is asked for.
    /// </summary>
    public static void ReadSprites() => _ = SpritesRead.Value;

    static bool ReadAllSprites()
    {
        if (!Directory.Exists(SpriteFolder))
            return false;
        foreach (var file in Directory.EnumerateFiles(SpriteFolder, "*.svg", SearchOption.AllDirectories))
            SpriteSources.TryAdd(SpriteName(file), File.ReadAllText(file));
        return true;
    }

    /// <summary>A drawing's path under Sprite/, as it is asked for: its file's, without the extension.</summary>
    static string SpriteName(string file) =>
        Path.ChangeExtension(Path.GetRelativePath(SpriteFolder, file), null).Replace('\\', '/');

    /// <summary>The text of each drawing's file, read once, for whoever prepares them all.</summary>
    public static IEnumerable<string> SpriteTexts()
    {
        ReadSprites();
        return SpriteSources.Values;
    }

    public static IEnumerable<string> RegisteredPaths => Factories.Keys;

    public static void Register(string path, Func<object> factory)
    {
        if (!Factories.TryAdd(path, factory))
            throw new InvalidOperationException($"Two assets are registered as {path}");
    }

    /// <summary>Replaces an asset, or with null hides it, until the next reset.</summary>
    public static void Override(string path, Func<object>? factory)
    {
        Overrides[path] = factory;
        Loaded.Remove(path);
    }

    public static bool Exists(string path) => Loaded.ContainsKey(path) || FactoryOf(path) != null;

    /// <summary>The shared instance of an asset, made on first use; null when there is none.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        if (!Loaded.TryGetValue(path, out var asset) && (asset = Make(path)) != null)
            Loaded[path] = asset;
        return asset as T;
    }

    /// <summary>A fresh copy of a template, outside any scene; null when there is none.</summary>
    public static Node? Build(string path) => Make(path) as Node;

    /// <summary>Forgets a loaded asset; the next load makes it again.</summary>
    public static void Unload(string path) => Loaded.Remove(path);

    /// <summary>The text of a file under content/; null when there is none.</summary>
    public static string? ReadText(string relativePath)
    {
        var file = Path.Combine(ContentFolder, relativePath);
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    static object? Make(string path)
    {
        if (FactoryOf(path) is { } factory)
            return factory();
        Missed?.Invoke(path);
        return null;
    }

    static Func<object>? FactoryOf(string path)
    {
        if (Overrides.TryGetValue(path, out var factory) || Factories.TryGetValue(path, out factory))
            return factory;
        return path.StartsWith(SpritePrefix, StringComparison.Ordinal) ? SpriteFile(path) : null;
    }

    static Func<object>? SpriteFile(string path)
    {
        var name = path[SpritePrefix.Length..];
        if (SpriteSources.TryGetValue(name, out var source))
            return () => new SvgSprite(Path.GetFileName(path), source);
        var file = Path.Combine(SpriteFolder, name + ".svg");
        return File.Exists(file) ? () => new SvgSprite(Path.GetFileName(path), File.ReadAllText(file)) : null;
    }
}
