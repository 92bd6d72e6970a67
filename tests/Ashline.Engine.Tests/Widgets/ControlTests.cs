/*
 * Checks sliders, text fields, dropdowns, carousels and layouts through the input and frames a
 * player would cause. Box, Tap and Step come from WidgetFixture; a plain Box is 200 wide and 100
 * high, which the expected numbers rely on.
 */
namespace Ashline.Engine.Tests.Widgets;

public class ControlTests : WidgetFixture
{
    [Fact]
    public void ASliderTakesValueAndMaximumInEitherOrderAndACloneMovesItsOwnFill()
    {
        var track = Box(Root);
        var fill = Box(track);
        fill.Rect.Stretch();
        var slider = track.Add(new Slider { FillRect = fill });
        (slider.Value, slider.Max) = (10, 40);

        var copy = track.Clone(Root).Get<Slider>()!;
        copy.Value = 99;

        // 10 of 40 fills a quarter of 200. The copy's 99 is held to its Max of 40 and fills its
        // own bar, leaving the original at 50.
        Assert.Equal((50, 200, 40), (fill.Rect.Width, copy.FillRect!.Rect.Width, copy.Value));
    }

    [Fact]
    public void AFieldTakesTypingOnlyWhileFocusedAndWithinItsLimit()
    {
        var box = Box(Root);
        var field = box.Add(new InputField { Label = box.Add<Text>(), CharacterLimit = 4 });
        Pointer.Type("no");
        Tap(0, 0);
        // The line break is dropped, one backspace removes the whole emoji although it takes two
        // chars, and "de" exceeds the limit of four.
        Pointer.Type("a\n😀\bb你cde");
        Tap(400, 400);
        Pointer.Type("\b");
        Step();

        Assert.Equal("ab你c", field.Label.Value);
    }

    [Fact]
    public void ADropdownOpensBelowItselfAndClosesOnAChoice()
    {
        var box = Box(Root);
        var dropdown = box.Add(new Dropdown { Caption = box.Add<Text>(), Options = ["a", "b", "c"] });
        Tap(0, 0);
        Tap(0, -300);

        Assert.Equal((2, "c"), (dropdown.Value, dropdown.Caption.Value));
        // Only the dropdown's own box remains, so the opened list has been removed.
        Assert.Single(Root.Children);
    }

    [Fact]
    public void ACarouselWrapsRoundAndTakesTheShortWay()
    {
        var carousel = Box(Root, width: 1000).Add<Carousel>();
        var items = Enumerable.Range(0, 7).Select(_ => Box(carousel.Node)).ToArray();
        carousel.Refill();
        carousel.CenterOn(items[6]);
        Step();
        // The first item already sits to the right of the last, so one step right reaches it
        // without passing back over the others.
        Assert.True(items[0].LocalPosition.X > 0);

        carousel.StepRight();
        Step(100);
        Assert.Same(items[0], carousel.Centered);
        Assert.Equal(0, items[0].LocalPosition.X, 0.1);
    }

    [Fact]
    public void LayoutsSkipHiddenChildrenAndFittersFollowThem()
    {
        var column = Box(Root);
        column.Add(new VerticalLayout { Spacing = 10, Padding = new(5) });
        column.Add(new ContentFitter { FitHeight = true });
        var header = Box(column);
        Box(column).SetActive(false);
        var grid = Box(column);
        grid.Add(new GridLayout { CellSize = new(90, 40), Spacing = new(20, 0) });
        grid.Add(new ContentFitter { FitHeight = true });
        var cells = Enumerable.Range(0, 3).Select(_ => Box(grid)).ToArray();
        Step();

        // Height is 5 + 100 + 10 + 80 + 5 = 200; the hidden child adds neither its height nor a
        // gap.
        Assert.Equal((200, 45, -55), (column.Rect.Height, header.LocalPosition.Y, grid.LocalPosition.Y));
        // Two cells and a gap fill the width of 200 exactly, and the third is centred in the
        // second row.
        Assert.Equal([new(-55, 20, 0), new(55, 20, 0), new(0, -20, 0)], cells.Select(cell => cell.LocalPosition));
    }
}
