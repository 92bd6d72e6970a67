namespace Ashline.Game.Core;

/// <summary>The addresses that the game clock asks for the time. With none, it contacts nobody.</summary>
public sealed class TimeSourceSettings
{
    /// <summary>A page whose "date" response header gives the time.</summary>
    public string WebPage = "";

    /// <summary>A service whose body is two characters and then the milliseconds since 1970 UTC.</summary>
    public string TimeService = "";

    /// <summary>Servers whose "date" response headers give the time.</summary>
    public List<string> TimeServers = [];
}
