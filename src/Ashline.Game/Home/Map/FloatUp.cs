namespace Ashline.Game.Home;

/// <summary>Lifts a label and fades it out, then hands it back.</summary>
public sealed class FloatUp : Component
{
    public float rise = 90;
    public float seconds = 1.2f;

    public void Play(Action onDone)
    {
        Node.KillTweens();
        var group = Node.Get<CanvasGroup>();
        if (group is not null)
        {
            group.Alpha = 1;
            group.TweenFade(0, seconds * 0.4f).Delayed(seconds * 0.6f);
        }
        Node.TweenLocalMoveY(Node.LocalPosition.Y + rise, seconds).OnComplete(onDone);
    }
}
