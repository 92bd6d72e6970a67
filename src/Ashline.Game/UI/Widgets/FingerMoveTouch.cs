namespace Ashline.Game.UI;

/// <summary>Turns a model as the finger moves sideways over this node.</summary>
public sealed class FingerMoveTouch : Component, IDragHandler
{
    public required Node transRotateTarget;

    float turnLeft;
    Tween? turning;

    // One tween carries whatever is left of the earlier moves, so that quick drags lose nothing.
    public void OnDrag(PointerEvent e)
    {
        turnLeft -= e.Delta.X;
        turning?.Kill();
        turning = Tween.To(this, () => turnLeft, TurnUntil, 0, 0.1f).Eased(Ease.Linear);
    }

    void TurnUntil(float left)
    {
        transRotateTarget.Rotate(new Vector3(0, turnLeft - left, 0));
        turnLeft = left;
    }
}
