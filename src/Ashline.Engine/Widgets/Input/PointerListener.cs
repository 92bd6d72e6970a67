/*
 * Re-raises a node's click, down and up calls as C# events, so code outside the node can
 * subscribe; with no subscriber a call does nothing.
 */
namespace Ashline.Engine;

/// <summary>Offers a node's taps as events.</summary>
public sealed class PointerListener : Component, IClickHandler, IPointerDownHandler, IPointerUpHandler
{
    public event Action<PointerEvent>? Clicked;
    public event Action<PointerEvent>? Down;
    public event Action<PointerEvent>? Up;

    public void OnPointerClick(PointerEvent e) => Clicked?.Invoke(e);

    public void OnPointerDown(PointerEvent e) => Down?.Invoke(e);

    public void OnPointerUp(PointerEvent e) => Up?.Invoke(e);
}
