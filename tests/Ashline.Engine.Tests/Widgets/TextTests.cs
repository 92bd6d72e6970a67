/*
 * Checks how Text turns a string into glyphs: where lines break, which sizes are painted, how
 * colour tags nest, how a long word shrinks, and how LocalizedText keeps a label in the current
 * language. Apart from the size test, which calls PaintedSize directly, the tests build a sized
 * box through Label and read the resulting Layout, Overflows or Value. The fixture resets shared
 * state around each test, which the language test relies on because it defines a key and switches
 * language globally.
 */
namespace Ashline.Engine.Tests.Widgets;

public class TextTests : WidgetFixture
{
    // At size 10 a Chinese character is 10 wide, and most Latin letters are 6.
    [Theory]
    [InlineData("aaa bbb ccc", 42, "aaa bbb|ccc")]
    [InlineData("aaa bbb +4%", 42, "aaa|bbb +4%")]
    [InlineData("aaa bbb 10", 42, "aaa|bbb 10")]
    [InlineData("aaa bbbbbb 10", 45, "aaa|bbbbbb|10")]
    [InlineData("aaa\nbbb", 100, "aaa|bbb")]
    [InlineData("aaaaaaa", 30, "aaaaa|aa")]
    [InlineData("守住防线", 30, "守住|防线")]
    [InlineData("守住防。线", 30, "守住|防。线")]
    [InlineData("守住防线。", 30, "守住|防线。")]
    [InlineData("守住防线守住防线。", 80, "守住防线守住|防线。")]
    [InlineData("守住防线。\n守住", 30, "守住|防线。|守住")]
    [InlineData("守住防线，守住", 30, "守住防|线，|守住")]
    [InlineData("守住防线守住防线守", 30, "守住防|线守住|防线守")]
    [InlineData("<color=#ff0000>aaa</color> a<b", 100, "aaa a<b")]
    [InlineData("aaa<color=#ff", 100, "aaa")]
    public void LinesBreakWhereAReaderExpects(string value, float width, string lines)
    {
        var glyphs = Label(value, width, 100, size: 10).Layout.Glyphs.ToArray();
        // Glyphs with the same pen height form a row, and rows keep the order in which they first
        // appear. Trim drops the space left where a line was broken.
        var rows = glyphs.GroupBy(g => g.Pen.Y, g => (char)g.CodePoint).Select(row => string.Concat(row).Trim());
        Assert.Equal(lines, string.Join('|', rows));
    }

    // A number that pops up and shrinks away passes through every size from nothing to its largest.
    [Theory]
    [InlineData(0, 0.25f, 81)]
    [InlineData(2, 2, 10)]
    public void AMovingTextIsPaintedAtAFewSizesNoneOfThemNothing(float step, float apart, int sizes)
    {
        var text = new Text { SizeStep = step };
        // Heights run from 0 to 20 in hundredths. At step 2 the sizes 2, 4 and so on up to 20 make
        // 10, and a height of 0 is painted at 2, which is why the range below allows a whole step
        // upwards.
        var tallness = Enumerable.Range(0, 2001).Select(i => i / 100f).ToArray();
        var painted = tallness.Select(text.PaintedSize).ToArray();

        Assert.Equal(sizes, painted.Distinct().Count());
        Assert.All(painted, size => Assert.Equal(0, size % apart));
        Assert.All(tallness.Zip(painted), pair => Assert.InRange(pair.Second - pair.First, -apart / 2, apart));
        Assert.True(step == 0 || painted.Min() == step);
    }

    [Fact]
    public void ColourTagsNest()
    {
        var text = Label("a<color=#ff0000>b<color=#00ff00>c</color>d</color>e", 500, 100, size: 30);
        // Null is a glyph outside any tag. The d takes red again because a closing tag brings back
        // the colour around it.
        Color?[] expected = [null, new(1, 0, 0), new(0, 1, 0), new(1, 0, 0), null];
        Assert.Equal(expected, text.Layout.Glyphs.ToArray().Select(g => g.Color));
    }

    [Fact]
    public void AWordShrinksRatherThanSplitsAndOverflowIsReported()
    {
        var text = Label("aaaaaaaaaa", 180, 100, size: 40);
        // Ten letters at size 40 need 10 * 24 = 240, but at 30 they need 10 * 18 = 180, exactly
        // the width of the box.
        Assert.Equal((30, 1, false), (text.Layout.FontSize, text.Layout.LineCount, text.Overflows));

        text.Value = new string('a', 200);
        Assert.Equal((text.MinFontSize, true), (text.Layout.FontSize, text.Overflows));
    }

    [Fact]
    public void LabelsFollowTheLanguageEvenWhileHidden()
    {
        Localization.Define("test_hold", "Hold", "坚守");
        var (shown, hidden) = (Label("", 200, 100, 30), Label("", 200, 100, 30));
        shown.Node.Add(new LocalizedText { Key = "test_hold" });
        hidden.Node.Add(new LocalizedText { Key = "test_hold" }).Node.SetActive(false);

        Localization.SwitchToNextLanguage();
        // The hidden label was inactive during the switch, so it has to catch up when it is shown.
        hidden.Node.SetActive(true);
        Assert.Equal(("坚守", "坚守"), (shown.Value, hidden.Value));

        Localization.SwitchToNextLanguage();
        Assert.Equal("Hold", shown.Value);
        // A key without a definition comes back as its own text and is recorded once as missing.
        Assert.Equal("test_absent", Localization.Get("test_absent"));
        Assert.Equal(["test_absent"], Localization.MissingKeys);
    }

    Text Label(string value, float width, float height, float size) =>
        Box(Root, 0, 0, width, height).Add(new Text { Value = value, FontSize = size });
}
