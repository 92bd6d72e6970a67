namespace Ashline.Game.UI;

/// <summary>Runs one action when its node is shown and one when it is hidden. The first one given stays.</summary>
public sealed class GameObjectEnableTrigger : Component
{
    Action? onEnable;
    Action? onDisable;

    public Action OnEnableAsObservable(Action callback) => onEnable ??= callback;

    public Action OnDisableAsObservable(Action callback) => onDisable ??= callback;

    protected override void OnEnable() => onEnable?.Invoke();

    protected override void OnDisable() => onDisable?.Invoke();
}
