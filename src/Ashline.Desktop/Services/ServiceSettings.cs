namespace Ashline.Desktop;

/// <summary>The settings of the local services, from content/settings/services.json.</summary>
public sealed class ServiceSettings
{
    /// <summary>Where the cloud slot is kept: a full path, or one inside the data folder.</summary>
    public string CloudFolder { get; set; } = "";

    public static ServiceSettings Load() => Settings.Read<ServiceSettings>("services");
}
