/*
 * Builds the dialogue screen: a dark veil that takes the taps, two speech boxes and a pulsing
 * prompt. Box makes one side and returns its pieces as Parts. Build then spreads those into
 * parallel arrays on FormStory, where one index means the same box in all four.
 */
namespace Ashline.Art;

/// <summary>Two speakers' boxes, one entering from each side; a tap anywhere moves the talk on.</summary>
static class StoryLayout
{
    const float BoxWidth = 1000;
    const float BoxHeight = 360;
    const float UpperY = -120;
    const float SpeakingY = -500;

    [Template("Prefab/Form/FormStory")]
    static Node Build() =>
        Kit.Bare(screen =>
        {
            screen
                .Picture()
                .Named("Veil")
                .Tinted(Theme.Ink, 0.55f)
                .Tappable(dips: false)
                .OnTap<FormStory>(form => form.OnNextBtnClick());
            // The array order fixes the form's indices: 0 is the upper box, 1 the lower. Both
            // boxes are built here once, and the Selects below only read them.
            var boxes = new[] { Box(screen, 0, UpperY), Box(screen, 1, SpeakingY) };
            var next = screen.Label(Style.Hint, 0, -730, 900).Named("Continue");
            next.Node.Pulsing(0.05f);
            return new FormStory
            {
                mTransDialog = [.. boxes.Select(box => box.Root)],
                mNpcIcon = [.. boxes.Select(box => box.Face)],
                mTxtName = [.. boxes.Select(box => box.Name)],
                mTxtDialog = [.. boxes.Select(box => box.Words)],
                mTxtNextBtn = next,
            };
        });

    sealed record Parts(Node Root, Image Face, Text Name, Text Words);

    /// <summary>Box 0 has its speaker on the left, box 1 on the right.</summary>
    static Parts Box(Node screen, int side, float y)
    {
        // Mirrors the box: side 0 puts the face at x -360 and the name at 20, side 1 at 360 and
        // -20.
        var flip = side == 0 ? 1 : -1;
        var root = screen.Group(0, y, BoxWidth, BoxHeight).Named($"Dialog{side}");
        var paper = root.Picture(Surface.Paper, 0, -20, BoxWidth, BoxHeight - 40).Node;
        var face = root.Portrait(-flip * 360, 60, 250);
        face.ItsFrame().Sprite = Kit.Sprite("Quality_Hero/quality_hero_2");
        var name = root.Picture("UI/pill", flip * 20, BoxHeight / 2 - 56, 380, 76)
            .Named("Name")
            .Label(Style.Heading, width: 340);
        // Keeps the words clear of the face. On side 0 they run from -200 to 450 beside a face
        // ending at -235, on side 1 from -460 to 190 beside one starting at 235.
        var words = paper.Label(Style.Body, side == 0 ? -200 : -460, -10, 650, BoxHeight - 110).Left();
        words.Node.Add(new TypewriterEffect { charsPerSecond = 0.025f });
        // The root is returned hidden, so a box stays out of sight until its mTransDialog entry is
        // shown.
        return new Parts(root.Hidden(), face, name, words);
    }
}
