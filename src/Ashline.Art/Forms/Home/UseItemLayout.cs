/*
 * Builds the popup for using several of one item. Layout places the item, a row with minus,
 * amount, plus and max, and the use button, then returns FormUseItem with the parts it updates.
 * Each button calls its own method on the form, and no amount is kept here.
 */
namespace Ashline.Art;

/// <summary>The item, a stepper for how many to use, and the button that uses them.</summary>
static class UseItemLayout
{
    const float StepperY = -90;

    /// <summary>
    /// The title is null because it depends on the item; the form gets the title text as mTxtTitle
    /// to fill in.
    /// </summary>
    [Template("Prefab/Form/FormUseItem")]
    static Node Build() => Kit.Popup(null, height: 700, Layout);

    static FormUseItem Layout(Node panel)
    {
        panel.Add<FollowsLanguage>();
        var slot = panel.ItemCell(y: 180, size: 200);
        slot.bCanClickShowInfo = false;
        panel.Label("str_useitem_amount", Style.Name, y: 30, width: 700);
        var minus = panel
            .RoundButton(Role.Go, Icons.Minus, -300, StepperY)
            .Named("btnMinus")
            .OnTap<FormUseItem>(form => form.OnMinusClick());
        var amount = panel.Panel("UI/field", -60, StepperY, 260, 96).Label(Style.Name, y: -2, width: 220);
        var plus = panel
            .RoundButton(Role.Go, Icons.Plus, 180, StepperY)
            .Named("btnAdd")
            .OnTap<FormUseItem>(form => form.OnAddClick());
        var max = panel
            .Button(Role.Pay, "str_useitem_max", 330, StepperY, 150, 100)
            .Named("btnMax")
            .OnTap<FormUseItem>(form => form.OnMaxClick());
        panel
            .Button(Role.Confirm, "str_useitem_use", y: -260)
            .Named("btnUse")
            .OnTap<FormUseItem>(form => form.OnUseClick());
        // Both step buttons are passed along with their Image so that their look can change too.
        // The null-forgiving Get relies on RoundButton putting an Image on its own node.
        return new FormUseItem
        {
            mTxtTitle = panel.Title(),
            simpleItemSlot = slot,
            mtxtUseNum = amount,
            mMinusBtn = minus,
            mImgMinusBtn = minus.Node.Get<Image>()!,
            mAddBtn = plus,
            mImgAddBtn = plus.Node.Get<Image>()!,
            mMaxBtn = max,
        };
    }
}
