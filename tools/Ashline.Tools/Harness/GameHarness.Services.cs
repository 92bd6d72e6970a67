namespace Ashline.Tools;

public sealed partial class GameHarness
{
    ServiceSettings? localServices;

    /// <summary>The local services were asked for a restart: the next <see cref="Quit"/> makes no exit save.</summary>
    public bool RestartRequested { get; private set; }

    /// <summary>Puts the program's own services in the place of <see cref="Platform"/>. Call it before the launch.</summary>
    public GameHarness UseLocalServices(string cloudFolder = "")
    {
        localServices = new ServiceSettings { CloudFolder = cloudFolder };
        InstallPlatform();
        return this;
    }

    void InstallPlatform() =>
        PlatformBridge.Current = localServices is null
            ? Platform
            : new LocalServices(localServices, () => RestartRequested = true);
}
