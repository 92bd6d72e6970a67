namespace Ashline.Game.UI;

/// <summary>Redraws the form it is in when the language changes while the form is up, so that the texts it writes follow.</summary>
public sealed class FollowsLanguage : Component
{
    protected override void OnEnable() => Localization.Changed += Redraw;

    protected override void OnDisable() => Localization.Changed -= Redraw;

    void Redraw() => Node.GetInParent<Form>()?.Dirty(true);
}
