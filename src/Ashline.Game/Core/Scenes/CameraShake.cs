namespace Ashline.Game.Core;

/// <summary>Shakes a camera that a state machine animates.</summary>
public sealed class CameraShake : Component
{
    public required Animator CamerShakeAnimator;

    public void ShakeCamera() => CamerShakeAnimator.SetTrigger("CameraShakeTrigger");
}
