/*
 * Shortens common widget code: Pointer reuses the node's listener or adds one on first use, so
 * repeated calls share the same events, and the tween methods hand Tween.To the widget's node with
 * a getter and setter for the one property to animate.
 */
namespace Ashline.Engine;

/// <summary>Tweens and small conveniences for widgets.</summary>
public static class WidgetExtensions
{
    /// <summary>The node's pointer events, for subscribing without writing a component.</summary>
    public static PointerListener Pointer(this Node node) => node.Get<PointerListener>() ?? node.Add<PointerListener>();

    public static Tween TweenFade(this Graphic graphic, float alpha, float seconds) =>
        Tween.To(graphic.Node, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    public static Tween TweenFade(this CanvasGroup group, float alpha, float seconds) =>
        Tween.To(group.Node, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static Tween TweenVerticalPosition(this ScrollView view, float end, float seconds) =>
        Tween.To(view.Node, () => view.VerticalPosition, value => view.VerticalPosition = value, end, seconds);
}
