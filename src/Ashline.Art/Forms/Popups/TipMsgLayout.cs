namespace Ashline.Art;

/// <summary>Floating tips: a line of text on a dark band, a little above the middle of the screen.</summary>
static class TipMsgLayout
{
    [Template("Prefab/Form/FormTipMsg")]
    static Node Build() =>
        Kit.Bare(screen =>
        {
            var tips = screen.Group(y: 200);
            return new FormTipMsg { mMsgItem = Tip(tips, Style.Light), mUpMsgItem = Tip(tips, Style.Heading) };
        });

    static Node Tip(Node tips, Style style)
    {
        var band = tips.Picture(Surface.Strip, width: 1300, height: 84).Tinted(Theme.Ink, 0.95f).Named("Tip");
        band.Picture(Surface.Strip, y: 41, width: 1000, height: 3).Tinted(Theme.Gold);
        band.Picture(Surface.Strip, y: -41, width: 1000, height: 3).Tinted(Theme.Gold);
        var item = new TipsMsgItem
        {
            txtMsg = band.Label(style, width: 980, height: 78),
            graphics = band.Node.Add<CanvasGroup>(),
        };
        return band.Node.Add(item).Node;
    }
}
