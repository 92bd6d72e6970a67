/*
 * Checks dragging, coasting, spring-back, the wheel and nested lists on a view 400 high over
 * content 2400 high. The constructor builds a new view for each test once the base fixture has
 * made Root. Drag leaves the finger down, so Lift must follow before the view can coast or spring
 * back.
 */
namespace Ashline.Engine.Tests.Widgets;

public class ScrollViewTests : WidgetFixture
{
    readonly ScrollView view;

    public ScrollViewTests() => view = List(Root, new(400, 400), new(400, 2400));

    /// <summary>
    /// VerticalPosition is 1 at the top and 0 at the bottom, over 2400 - 400 = 2000 units. Pulling
    /// past the top gives a negative result.
    /// </summary>
    float Travelled => (1 - view.VerticalPosition) * 2000;

    [Fact]
    public void ADragScrollsInsteadOfTappingAndCoastsToRest()
    {
        int clicks = 0;
        var button = view.Content.Add(new Button { OnClick = () => clicks++ });
        Drag(At(0, -100), At(0, 100));
        // The finger moves 200, but the first 20 go on telling a drag from a tap.
        Assert.Equal(180, Travelled, 0.1);
        Assert.False(button.IsPressed);

        Lift(thenFrames: 200);
        float rest = Travelled;
        Step(10);
        Assert.InRange(rest, 400, 900);
        Assert.Equal(rest, Travelled);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void PulledPastTheTopItSpringsBack()
    {
        Drag(At(0, 150), At(0, -150));
        // Far less than the finger's 300, because the content resists once past its end.
        Assert.InRange(Travelled, -150, -50);
        Lift(thenFrames: 50);
        Assert.Equal(0, Travelled, 0.1);
    }

    [Fact]
    public void TheWheelStopsAtTheEndAndShrunkContentReturnsIntoView()
    {
        Pointer.Move(At(0, 0));
        Pointer.Wheel(-50);
        Step(50);
        Assert.Equal(0, view.VerticalPosition, 0.001);

        view.Content.Rect.Size = new(400, 100);
        Step(60);
        // Content shorter than the view rests against its top edge, which is 200 above the centre.
        Assert.Equal(200, view.Content.LocalPosition.Y, 0.1);
    }

    [Fact]
    public void APositionSetWhileHiddenHoldsWhenShown()
    {
        view.Node.SetActive(false);
        view.VerticalPosition = 0.25f;
        view.Node.SetActive(true);
        Assert.Equal(1500, Travelled, 0.1);
    }

    [Fact]
    public void ARowInsideAListPassesOnVerticalDragsOnly()
    {
        var row = List(view.Content, new(400, 2400), new(900, 2400));
        (row.Horizontal, row.Vertical) = (true, false);
        Drag(At(100, 0), At(-100, 0));
        Lift();
        // 180 of the row's 500 units of travel is 0.36, before any coasting.
        Assert.True(row.HorizontalPosition > 0.3f);
        Assert.Equal(0, Travelled, 0.1);

        Drag(At(0, -100), At(0, 100));
        Assert.Equal(180, Travelled, 0.1);
    }

    static ScrollView List(Node parent, Vector2 size, Vector2 contentSize)
    {
        var window = Box(parent, 0, 0, size.X, size.Y);
        var content = Box(window, 0, 0, contentSize.X, contentSize.Y);
        // Pins the content by its top left corner, so a change of size grows or shrinks it
        // downwards and to the right.
        content.Rect.AnchorMin = content.Rect.AnchorMax = content.Rect.Pivot = Vector2.UnitY;
        window.Add<Mask>();
        return window.Add(new ScrollView { Content = content });
    }
}
