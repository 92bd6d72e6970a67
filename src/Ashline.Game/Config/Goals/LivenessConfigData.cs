/*
 * Pairs a chest's row, with an activity figure, a reward and one icon for each of three states,
 * with the table class that gives ConfigDatabase its id and path.
 */
namespace Ashline.Game.Config;

/// <summary>A chest on the daily activity bar.</summary>
public sealed class LivenessConfigData
{
    public int ID;
    public int liveness;
    public double[][] reward = [];
    public string iconClose = "";
    public string iconGet = "";
    public string iconOpened = "";
}

/// <summary>The Liveness table.</summary>
public sealed class LivenessConfigDatabase() : ConfigDatabase<LivenessConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 30;
    public const string DATA_PATH = "Config/LivenessConfig";
}
