namespace Ashline.Art;

/// <summary>That progress cannot be saved: a dark card with a red rim under the top bar, which stays and lets taps through.</summary>
static class SaveNoticeLayout
{
    const float Width = 1000;
    const float Height = 170;
    const float Rim = 6;
    const float TextLeft = 130 - Width / 2;
    const float TextWidth = Width - 170;

    [Template("Prefab/Form/FormSaveNotice")]
    static Node Build() =>
        Kit.Bare(screen =>
        {
            var card = screen.Picture(Surface.CardDark, y: 690, width: Width, height: Height).Named("Card");
            card.Picture(Surface.Strip, y: Height / 2 - Rim, width: Width - 40, height: Rim).Tinted(Theme.Red);
            card.Picture(Surface.Strip, y: Rim - Height / 2, width: Width - 40, height: Rim).Tinted(Theme.Red);
            card.Icon(Icons.Info, x: 68 - Width / 2, size: 88).Tinted(Theme.Red);
            card.Label("str_save_trouble", Style.Bad, x: TextLeft, y: 38, width: TextWidth).Left();
            card.Node.Add<FollowsLanguage>();
            return new FormSaveNotice
            {
                txtReason = card.Label(Style.Small, x: TextLeft, y: -28, width: TextWidth, height: 84).Left(),
            };
        });
}
