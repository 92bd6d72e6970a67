namespace Ashline.Game.UI;

/// <summary>An area directly under a form's root that closes the form when it is tapped.</summary>
public sealed class RectClickCloseForm : Component, IClickHandler
{
    public void OnPointerClick(PointerEvent e) => Node.Parent?.Get<Form>()?.OnClickClose();
}
