/*
 * Asks the player to confirm or cancel a purchase and sends the game the result. Build fills the
 * popup from one goods row and wires the buttons. Confirming answers true and OnClickClose answers
 * false; the base class then closes the screen and has Report send the matching code.
 */
namespace Ashline.Desktop;

/// <summary>The store's dialog: it names the product and its price, and says that nothing is charged.</summary>
public sealed class PurchaseScreen : ServiceScreen
{
    /// <summary>
    /// ServiceScreens sends this too, when another screen is open or the product is unknown.
    /// </summary>
    internal const string NotPaid = "0";
    const string Paid = "1";

    public required Button btnConfirm { get; set; }
    public required Button btnCancel { get; set; }

    internal static Node Build(InPurchaseGoodsConfigData goods) =>
        Kit.Popup(
            "str_store_title",
            height: 760,
            panel =>
            {
                var product = panel.Panel(Surface.CardDark, y: 180, width: 800, height: 300);
                product.Rays(-240, 6, 290);
                product.Icon(IconOf(goods.name), -240, 6, 200);
                product.Label($"str_product_{goods.name}", Style.Heading, -80, 60, 450, 124).Left();
                // The price is looked up by ID, while the icon and the title go by name.
                product.Label(Style.Banner, -80, -58, 450).Left().Value = ToolsMgr.GetPriceText(goods.ID);

                var notice = panel.Panel(Surface.Inset, y: -84, width: 800, height: 190);
                notice.Icon(Icons.Info, -326, 0, 84);
                notice.Label("str_store_free", Style.Name, -260, 44, 630).Left();
                notice.Label("str_store_free_note", Style.Note, -260, -30, 630, 92).Left();
                // Answer ignores a confirming tap in the first 0.3 seconds, and the dialog stays
                // up.
                return new PurchaseScreen
                {
                    btnCancel = panel.Button(Role.Close, "str_cancel", -200, -280).Named("btnCancel").Closes(),
                    btnConfirm = panel
                        .Button(Role.Confirm, "str_store_confirm", 200, -280)
                        .Named("btnConfirm")
                        .OnTap<PurchaseScreen>(screen => screen.Answer(accepted: true)),
                };
            },
            closable: false
        );

    protected override void Report(bool accepted) =>
        PlatformBridge.Send(SdkMessage.PayResult, accepted ? Paid : NotPaid);

    /// <summary>
    /// Goes by what precedes the first underscore, so diamonds_5 counts as diamonds; a name without
    /// one is matched whole.
    /// </summary>
    static string IconOf(string product) =>
        product.Split('_')[0] switch
        {
            "diamonds" => "Icon/item_diamonds_4",
            "vip" => Icons.Crown,
            "keys" => Icons.Key,
            "season" => Icons.TrackPoint,
            _ => Icons.Gift,
        };
}
