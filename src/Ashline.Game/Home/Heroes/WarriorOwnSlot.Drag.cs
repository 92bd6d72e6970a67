using Ashline.Game.Core;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

// How a card behaves while the line-up is edited.
public sealed partial class WarriorOwnSlot
{
    const float ShakeDegrees = 1.5f;
    const float LiftGrowth = 0.1f;

    /// <summary>On the card's face, in the middle of the slot. Cards that are never dragged have none.</summary>
    public LongPressDrag? dragTrigger;

    Tween? tweenScale;
    Tween? tweenShake;

    internal void Shake(bool shakes)
    {
        if (dragTrigger?.Node is not { } face)
            return;
        tweenShake?.Kill();
        Tilt(0);
        if (shakes)
            tweenShake = Tween
                .To(this, () => 0, Tilt, MathF.Tau, Rng.Looks.Range(0.2f, 0.25f))
                .Eased(Ease.Linear)
                .Looped();

        void Tilt(float phase) => face.LocalEulerAngles = new Vector3(0, 0, ShakeDegrees * MathF.Sin(phase));
    }

    internal void Lift()
    {
        tweenScale = dragTrigger?.Node.TweenScale(1 + LiftGrowth, 0.1f);
        Node.GetOrAddComponent<FrontLayer>().Enabled = true;
    }

    internal void PutDown()
    {
        tweenScale?.Kill();
        dragTrigger?.Node.LocalScale = Vector3.One;
        Node.Get<FrontLayer>()?.Enabled = false;
    }

    protected override void OnDisable() => PutDown();
}
