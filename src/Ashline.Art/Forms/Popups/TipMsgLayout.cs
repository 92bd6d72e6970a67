namespace Ashline.Art;

/// <summary>Floating tips: a line of text on a dark band, a little above the middle of the screen, stacked upwards.</summary>
static class TipMsgLayout
{
    [Template("Prefab/Form/FormTipMsg")]
    static Node Build() =>
        Kit.Bare(screen =>
        {
            var tips = screen.Group(y: 200);
            return new FormTipMsg
            {
                mMsgItem = Tip(tips, Style.Light),
                mUpMsgItem = Tip(tips, Style.Heading),
                mPitch = Band + Air,
            };
        });

    // The band hides what lies under it, and the next tip stands a little above it.
    const float Band = 92;
    const float Air = 12;

    static Node Tip(Node tips, Style style)
    {
        var band = tips.Picture(Surface.Strip, width: 1300, height: Band).Tinted(Theme.Ink).Named("Tip");
        band.Picture(Surface.Strip, y: Band / 2 - 2, width: 1000, height: 3).Tinted(Theme.Gold);
        band.Picture(Surface.Strip, y: 2 - Band / 2, width: 1000, height: 3).Tinted(Theme.Gold);
        var item = new TipsMsgItem
        {
            txtMsg = band.Label(style, width: 980, height: Band - 8),
            graphics = band.Node.Add<CanvasGroup>(),
        };
        return band.Node.Add(item).Node;
    }
}
