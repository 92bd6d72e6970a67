/*
 * Shows a text with two captioned choices, and on a click closes itself and runs that choice's
 * action.
 */
namespace Ashline.Game.UI;

/// <summary>A question with two answers. Opens with the text, two captions and two actions.</summary>
public sealed class FormCommonDialog : Form
{
    public required Text txtContent;
    public required Text txtChoice1;
    public required Text txtChoice2;

    Action? OnChoice1;
    Action? OnChoice2;

    public void OnChoice1Click() => Choose(OnChoice1);

    public void OnChoice2Click() => Choose(OnChoice2);

    protected override void OnShow()
    {
        txtContent.Value = ParamAt<string>(0);
        txtChoice1.Value = ParamAt<string>(1);
        txtChoice2.Value = ParamAt<string>(2);
        OnChoice1 = ParamAt<Action?>(3);
        OnChoice2 = ParamAt<Action?>(4);
    }

    void Choose(Action? action)
    {
        // Closed before the action runs, so that a form the action opens does not meet this dialog
        // still open. A null action merely closes it.
        CloseSelf();
        action?.Invoke();
    }
}
