namespace Ashline.Art;

// What lies over part of a form, rather than being a form of its own.
public static partial class Kit
{
    /// <summary>A popup's framed paper on a dark screen, hidden at first, inside another form.</summary>
    public static (Node Screen, Node Paper) Sheet(this SceneObject parent, string? titleKey, float height)
    {
        var screen = NodeOf(parent).AddChild(Backdrop(tapCloses: false)).Named("Sheet").Hidden();
        var frame = screen.Panel(
            Surface.Frame,
            0,
            0,
            Theme.PopupWidth + 2 * FrameSide,
            height + FrameTop + FrameBottom
        );
        var paper = frame.PoppingIn().Panel(Surface.Paper, 0, (FrameBottom - FrameTop) / 2, Theme.PopupWidth, height);
        frame.Ribbon(titleKey, y: SizeOf(frame).Y / 2 - 22).Named("SheetTitle");
        return (screen, paper.Named("Body"));
    }

    public static Text SheetTitle(this Node paper) => paper.Parent!.FindDeep("SheetTitle")!.Get<Text>()!;

    /// <summary>A warning between hazard stripes, right across the screen.</summary>
    public static Node Alarm(this SceneObject parent, string key, float y)
    {
        var band = parent.Picture("UI/alarm", 0, y, Screen.Width, 220).Named("Alarm");
        band.Label(key, Style.Banner, y: 4, width: 960).Pulsing(0.03f);
        return band.Node;
    }
}
