using Ashline.Game.UI;

namespace Ashline.Game.Core;

public static partial class GameObjectExtension
{
    /// <summary>Runs an action whenever the node is shown from now on. A node keeps the first action it is given.</summary>
    public static void OnEnableCallBack(this Node node, Action action) =>
        node.GetOrAddComponent<GameObjectEnableTrigger>().OnEnableAsObservable(action);

    /// <summary>Runs an action whenever the node is hidden. A node keeps the first action it is given.</summary>
    public static void OnDisableCallBack(this Node node, Action action) =>
        node.GetOrAddComponent<GameObjectEnableTrigger>().OnDisableAsObservable(action);
}
