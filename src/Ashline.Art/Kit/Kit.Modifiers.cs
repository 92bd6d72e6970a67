namespace Ashline.Art;

// Each changes a node or widget and hands it back, so that they chain.
public static partial class Kit
{
    /// <summary>Names the node, for the tutorial's paths, tests and tools.</summary>
    public static T Named<T>(this T widget, string name)
        where T : SceneObject => widget.With(_ => NodeOf(widget).Name = name);

    public static T At<T>(this T widget, float x, float y)
        where T : SceneObject => widget.With(_ => NodeOf(widget).Rect.AnchoredPosition = new Vector2(x, y));

    public static T Hidden<T>(this T widget)
        where T : SceneObject => widget.With(_ => NodeOf(widget).SetActive(false));

    public static T Scaled<T>(this T widget, float scale)
        where T : SceneObject => widget.With(_ => NodeOf(widget).LocalScale = new Vector3(scale));

    /// <summary>Turns it anticlockwise.</summary>
    public static T Turned<T>(this T widget, float degrees)
        where T : SceneObject => widget.With(_ => NodeOf(widget).LocalEulerAngles = new Vector3(0, 0, degrees));

    /// <summary>Makes it breathe, to draw the eye.</summary>
    public static T Pulsing<T>(this T widget, float amount = 0.06f)
        where T : SceneObject => widget.With(_ => NodeOf(widget).Add(new Pulse { Amount = amount }));

    public static T PoppingIn<T>(this T widget)
        where T : SceneObject => widget.With(_ => NodeOf(widget).Add<PopIn>());

    public static T Tinted<T>(this T graphic, Color color, float alpha = 1)
        where T : Graphic => graphic.With(_ => graphic.Color = color.WithAlpha(alpha));

    /// <summary>
    /// Draws the labels of this name under it, a list's names say, all at the size that the longest fits; with
    /// <paramref name="countsHidden"/> those on a row's hidden face too.
    /// </summary>
    public static T OneSize<T>(this T widget, string label, Style style, bool countsHidden = false)
        where T : SceneObject =>
        widget.With(_ =>
            NodeOf(widget)
                .Add(
                    new OneSize
                    {
                        Label = label,
                        Size = style.Size,
                        CountsHidden = countsHidden,
                    }
                )
        );

    /// <summary>Does anything else to it, such as adding children, in the middle of an expression.</summary>
    public static T With<T>(this T widget, Action<T> change)
        where T : SceneObject
    {
        change(widget);
        return widget;
    }
}
