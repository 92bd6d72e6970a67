/*
 * Checks which node a pointer event reaches and when a press counts as a tap. Tests stack boxes
 * under Root, then send presses, moves and lifts at points measured from the centre, where a plain
 * Box reaches 100 to each side. Step runs the frames in which buttons animate.
 */
namespace Ashline.Engine.Tests.Widgets;

public class PointerTests : WidgetFixture
{
    [Fact]
    public void ATapReachesEveryHandlerOfTheNearestAncestorThatHasOne()
    {
        var heard = new List<string>();
        var outer = Box(Root, width: 600);
        var inner = Box(outer);
        // Has no handler, so a tap on it climbs to inner and stops there; outer hears only the tap
        // at 250, beyond inner's edge.
        Box(inner, width: 50);
        outer.Add(new Button { OnClick = () => heard.Add("outer") });
        inner.Add(new Button { OnClick = () => heard.Add("button") });
        inner.Pointer().Clicked += _ => heard.Add("listener");

        Tap(0, 0);
        Tap(250, 0);

        Assert.Equal(["button", "listener", "outer"], heard);
    }

    [Fact]
    public void ADisabledButtonStillBlocks()
    {
        int clicks = 0;
        var behind = Box(Root).Add(new Button { OnClick = () => clicks++ });
        // A child of the other button, so a tap it failed to absorb could climb to its parent and
        // be counted.
        var front = Box(behind.Node).Add(new Button { OnClick = () => clicks++, Interactable = false });
        Tap(0, 0);
        (front.Interactable, front.Enabled) = (true, false);
        Tap(0, 0);

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void HitsFollowOrderMasksScaleAndGroups()
    {
        var back = Box(Root, width: 1000);
        var window = Box(Root);
        var wide = Box(window, width: 800);
        Assert.Same(wide, Pointer.Raycast(At(300, 0)));

        // The mask cuts the 800 wide child to the window's 200, so x = 300 now falls through to
        // the back.
        window.Add<Mask>();
        Assert.Same(back, Pointer.Raycast(At(300, 0)));

        window.LocalScale = Vector3.Zero;
        Assert.Same(back, Pointer.Raycast(At(0, 0)));

        // The window is still scaled to zero, so once the back stops blocking, nothing is left to
        // hit.
        back.Add(new CanvasGroup { BlocksRaycasts = false });
        Assert.False(Pointer.IsOverInterface(At(0, 0)));
    }

    [Fact]
    public void SlidingOffAButtonLetsItUpAndCancelsTheTap()
    {
        int clicks = 0;
        var button = Box(Root).Add(new Button { OnClick = () => clicks++ });
        Pointer.Press(At(0, 0));
        Step(10);
        Assert.True(button.IsPressed && button.DrawScale < 1);

        // 300 is well outside the button, which must return to full size while the finger is still
        // down.
        Pointer.Move(At(300, 0));
        Step(10);
        Assert.False(button.IsPressed);
        Assert.Equal(1, button.DrawScale);

        Lift();
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void AButtonHiddenUnderTheFingerDoesNotFireOrStick()
    {
        int clicks = 0;
        var button = Box(Root).Add(new Button { OnClick = () => clicks++ });
        Pointer.Press(At(0, 0));
        Step();
        button.Node.SetActive(false);
        Lift();
        // Shown again before the check, so a press kept through hiding would be noticed.
        button.Node.SetActive(true);

        Assert.Equal(0, clicks);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void RawEventsComeInOrderEvenWhenAReleaseWasLost()
    {
        var heard = new List<string>();
        Pointer.Pressed += _ => heard.Add("press");
        Pointer.Dragged += e => heard.Add($"drag {e.Delta.X}");
        Pointer.Released += _ => heard.Add("release");

        Pointer.Move(At(5, 5));
        Pointer.Press(At(0, 0));
        Pointer.Move(At(7, 0));
        // The first press was never lifted, so its release is raised before the new press. The
        // jump from 7 to 50 raises no drag.
        Tap(50, 0);

        Assert.Equal(["press", "drag 7", "release", "press", "release"], heard);
    }
}
