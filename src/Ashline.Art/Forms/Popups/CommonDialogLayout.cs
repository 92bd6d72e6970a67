/*
 * Builds a general question popup in a single expression and binds it to a FormCommonDialog. The
 * message and both button captions are handed over as texts to be filled. The left button reports
 * choice 1 and the right one choice 2, so what an answer means is left to the form.
 */
namespace Ashline.Art;

/// <summary>A question on paper above two answers.</summary>
static class CommonDialogLayout
{
    [Template("Prefab/Form/FormCommonDialog")]
    static Node Build() =>
        Kit.Popup(
            "str_dialog_title",
            height: 560,
            panel => new FormCommonDialog
            {
                txtContent = panel
                    .Panel(Surface.Inset, y: 78, width: 800, height: 310)
                    .Label(Style.Name, width: 730, height: 270),
                txtChoice1 = panel
                    .Button(Role.Close, x: -200, y: -176)
                    .Named("btnCancel")
                    .OnTap<FormCommonDialog>(form => form.OnChoice1Click())
                    .Caption(),
                txtChoice2 = panel
                    .Button(Role.Confirm, x: 200, y: -176)
                    .Named("btnOK")
                    .OnTap<FormCommonDialog>(form => form.OnChoice2Click())
                    .Caption(),
            }
        );
}
