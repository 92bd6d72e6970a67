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

    public static Tween TweenColor(this Graphic graphic, Color color, float seconds) =>
        Tween.To(graphic.Node, () => graphic.Color, value => graphic.Color = value, color, seconds);

    public static Tween TweenFill(this Image image, float amount, float seconds) =>
        Tween.To(image.Node, () => image.FillAmount, value => image.FillAmount = value, amount, seconds);

    public static Tween TweenValue(this Slider slider, float end, float seconds) =>
        Tween.To(slider.Node, () => slider.Value, value => slider.Value = value, end, seconds);

    public static Tween TweenVerticalPosition(this ScrollView view, float end, float seconds) =>
        Tween.To(view.Node, () => view.VerticalPosition, value => view.VerticalPosition = value, end, seconds);

    public static Tween TweenAnchoredPosition(this Node node, Vector2 end, float seconds) =>
        Tween.To(node, () => node.Rect.AnchoredPosition, value => node.Rect.AnchoredPosition = value, end, seconds);

    public static Tween TweenSizeDelta(this Node node, Vector2 end, float seconds) =>
        Tween.To(node, () => node.Rect.SizeDelta, value => node.Rect.SizeDelta = value, end, seconds);
}
