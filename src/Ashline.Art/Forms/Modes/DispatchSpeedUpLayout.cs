/*
 * Builds a small popup with a clock, a line of text and one buy button, whose tap goes to
 * FormDispatchSpeedUp.
 */
namespace Ashline.Art;

/// <summary>The offer to bring an errand's heroes home at once, for diamonds.</summary>
static class DispatchSpeedUpLayout
{
    [Template("Prefab/Form/FormDispatchSpeedUp")]
    static Node Build() =>
        Kit.Popup(
            "str_dispatch_speedup_title",
            height: 560,
            panel =>
            {
                panel.Icon(Icons.Clock, 0, 150, 150);
                panel.Label("str_dispatch_speedup_body", Style.Body, y: 10, width: 760, height: 110);
                var buy = panel
                    .Button(Role.Pay, null, 0, -160, 380)
                    .Named("btnBuy")
                    .OnTap<FormDispatchSpeedUp>(form => form.OnClickBuy());
                // The button was given no caption, so the diamond price stands as its text, and
                // the form gets that label to fill in.
                return new FormDispatchSpeedUp { txtCount = buy.Price(Icons.Diamond) };
            }
        );
}
