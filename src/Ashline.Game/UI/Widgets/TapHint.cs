namespace Ashline.Game.UI;

/// <summary>
/// The line at the foot of a notice that tells the player to tap anywhere. It gives way while a lesson's box above it
/// says the same, so that the player reads it once, and from what the tap will really do.
/// </summary>
public sealed class TapHint : Component
{
    public required Node words;

    protected override void OnLateUpdate()
    {
        var wanted = !FormGuide.SaysTapAnywhere;
        if (words.ActiveSelf != wanted)
            words.SetActive(wanted);
    }
}
