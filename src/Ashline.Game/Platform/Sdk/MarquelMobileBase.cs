/*
 * Creates the two message receivers on nodes of their own that outlive scene loads, and writes the
 * wrappers' log while isDebug is on. InitManager may be called again, as it adds only a receiver
 * that does not exist.
 */
namespace Ashline.Game.Platform;

/// <summary>What the SDK wrappers share: their receivers and their debug log.</summary>
public static class MarquelMobileBase
{
    public static bool isDebug;

    static MarquelMobileBase() => Statics.OnReset(() => isDebug = false);

    /// <summary>The span of time that a leaderboard covers.</summary>
    public enum TimeSpan
    {
        /// <summary>
        /// The order matters: the numbers 0, 1 and 2 are sent to the SDK.
        /// </summary>
        TIME_SPAN_DAILY,
        TIME_SPAN_WEEKLY,
        TIME_SPAN_ALL_TIME,
    }

    public static void InitManager()
    {
        if (!MarquelMobileManger.Instance.Exists())
            AddReceiver<MarquelMobileManger>(MarquelMobileManger.NodeName);
        if (!MarquelMobileServicesManger.Instance.Exists())
            AddReceiver<MarquelMobileServicesManger>(MarquelMobileServicesManger.NodeName);
    }

    public static void MarquelLog(string text)
    {
        if (isDebug)
            Log.Info("Marquel->" + text);
    }

    static void AddReceiver<T>(string name)
        where T : Component, new()
    {
        var node = Scenes.Add(new Node(name));
        Scenes.KeepAcrossLoads(node);
        node.Add<T>();
    }
}
