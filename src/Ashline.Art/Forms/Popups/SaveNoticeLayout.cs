namespace Ashline.Art;

/// <summary>That progress cannot be saved: a dark card with a red rim under the top bar, which stays and lets taps through.</summary>
static class SaveNoticeLayout
{
    // It stays for as long as no write lands, so it keeps between the base map's two columns of buttons, and is tall
    // enough for a reason that names the file in three lines.
    const float Width = 680;
    const float Height = 214;
    const float Y = 672;
    const float Rim = 6;
    const float TextLeft = 118 - Width / 2;
    const float TextWidth = Width - 140;

    [Template("Prefab/Form/FormSaveNotice")]
    static Node Build() =>
        Kit.Bare(screen =>
        {
            var card = screen.Picture(Surface.CardDark, y: Y, width: Width, height: Height).Named("Card");
            card.Picture(Surface.Strip, y: Height / 2 - Rim, width: Width - 40, height: Rim).Tinted(Theme.Red);
            card.Picture(Surface.Strip, y: Rim - Height / 2, width: Width - 40, height: Rim).Tinted(Theme.Red);
            card.Icon(Icons.Info, x: 62 - Width / 2, y: 52, size: 80).Tinted(Theme.Red);
            card.Label("str_save_trouble", Style.Bad, x: TextLeft, y: 68, width: TextWidth).Left();
            card.Node.Add<FollowsLanguage>();
            return new FormSaveNotice
            {
                txtReason = card.Label(Style.Small, x: 36 - Width / 2, y: -30, width: Width - 72, height: 126).Left(),
            };
        });
}
