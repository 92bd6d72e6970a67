namespace Ashline.Game.UI;

/// <summary>
/// A line that tells the player what to tap, such as the one at the foot of a notice that says to tap anywhere. It gives
/// way while a lesson's step lies over it, as the lesson says itself what a tap will do, and while another notice
/// stands over its own, which says it again: so the line is never said twice nor says what is untrue.
/// </summary>
public sealed class TapHint : Component
{
    public required Node words;

    protected override void OnLateUpdate()
    {
        var wanted = !FormGuide.Leads && !(Node.GetInParent<Form>() is { } form && FormMgr.Instance.IsCovered(form));
        if (words.ActiveSelf != wanted)
            words.SetActive(wanted);
    }
}
