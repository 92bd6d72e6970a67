namespace Ashline.Art;

// Widgets that keep themselves up to date.
public static partial class Kit
{
    /// <summary>A red dot on its parent's top right corner that shows while any of the conditions holds.</summary>
    public static RedDotItem RedDot(this SceneObject parent, params eRedDotType[] kinds)
    {
        var holder = parent.Child("RedDot");
        return holder.Add(new RedDotItem { Go_RedDot = holder.Dot(), redDotTypes = [.. kinds] });
    }

    /// <summary>A clock and the time left until the <see cref="Game.UI.Countdown.End"/> that the form sets.</summary>
    public static Countdown Countdown(this SceneObject parent, float x = 0, float y = 0, float width = 290)
    {
        var label = parent.Pill(Icons.Clock, x, y, width);
        return label.Holder().Named("Countdown").Add(new Countdown { label = label });
    }
}
