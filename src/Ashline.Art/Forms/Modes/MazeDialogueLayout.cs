/*
 * Builds a popup with a speaker's portrait, a speech bubble and two answer buttons, all bound to a
 * FormMazeDialogue. It is made not closable, so the answers are the controls offered here. Layout
 * fills the option list in the order of the indexes that the buttons report.
 */
namespace Ashline.Art;

/// <summary>A survivor's question in a speech bubble beside their face, and the two answers as buttons.</summary>
static class MazeDialogueLayout
{
    [Template("Prefab/Form/FormMazeDialogue")]
    static Node Build() => Kit.Popup(null, height: 900, Layout, closable: false);

    static FormMazeDialogue Layout(Node panel)
    {
        var face = panel.Portrait(-270, 200, 230);
        face.ItsFrame().Sprite = Kit.Sprite("Quality_Hero/quality_hero_2");
        var bubble = panel.Panel(Surface.Bubble, 120, 200, 540, 360).Named("Bubble");
        return new FormMazeDialogue
        {
            eventName = panel.Title(),
            eventDesc = bubble.Label(Style.Body, x: 10, width: 480, height: 310),
            mImgSpeaker = face,
            mTxtOptions = [Option(panel, 0, -110), Option(panel, 1, -290)],
        };
    }

    /// <summary>
    /// The index is captured by the tap, so the first button reports 0 although its node is named
    /// btnOption1. It also picks the role, Confirm for 0 and Go otherwise. Just the caption is
    /// returned, for the form to fill with the answer.
    /// </summary>
    static Text Option(Node panel, int index, float y) =>
        panel
            .Button(index == 0 ? Role.Confirm : Role.Go, x: 0, y: y, width: 720, height: 140)
            .Named($"btnOption{index + 1}")
            .OnTap<FormMazeDialogue>(form => form.OnOptionClick(index))
            .Caption();
}
