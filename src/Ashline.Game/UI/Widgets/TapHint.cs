namespace Ashline.Game.UI;

/// <summary>
/// The line at the foot of a notice that tells the player to tap anywhere. It gives way while a lesson's step lies over
/// the notice: the lesson says itself what a tap will do, so the line is never said twice nor says what is untrue.
/// </summary>
public sealed class TapHint : Component
{
    public required Node words;

    protected override void OnLateUpdate()
    {
        var wanted = !FormGuide.Leads;
        if (words.ActiveSelf != wanted)
            words.SetActive(wanted);
    }
}
