namespace Ashline.Game.Home;

/// <summary>Brings a bar down from above the screen to where its template put it.</summary>
public sealed class DropIn : Component
{
    const float Seconds = 0.25f;
    const float Delay = 0.05f;

    float restY;

    public void Restart()
    {
        Node.KillTweens();
        Node.LocalPosition = Node.LocalPosition with { Y = restY + Node.Rect.Height };
        Node.TweenLocalMoveY(restY, Seconds).Delayed(Delay);
    }

    protected override void OnCreate() => restY = Node.LocalPosition.Y;
}
