namespace Ashline.Art;

/// <summary>
/// That progress cannot be saved: a dark band with a red rim under the top bar, which stays and lets taps through.
/// </summary>
static class SaveNoticeLayout
{
    const float Width = 1040;
    const float Height = 150;
    const float Rim = 5;

    [Template("Prefab/Form/FormSaveNotice")]
    static Node Build() =>
        Kit.Bare(screen =>
        {
            var band = screen
                .Picture(Surface.Strip, y: 700, width: Width, height: Height)
                .Tinted(Theme.Ink)
                .Named("Band");
            band.Picture(Surface.Strip, y: (Height - Rim) / 2, width: Width, height: Rim).Tinted(Theme.Red);
            band.Picture(Surface.Strip, y: (Rim - Height) / 2, width: Width, height: Rim).Tinted(Theme.Red);
            band.Icon(Icons.Info, x: 60 - Width / 2, size: 84).Tinted(Theme.Red);
            band.Label("str_save_trouble", Style.Bad, x: 120 - Width / 2, y: 32, width: Width - 150).Left();
            band.Node.Add<FollowsLanguage>();
            return new FormSaveNotice
            {
                txtReason = band.Label(Style.Small, x: 120 - Width / 2, y: -30, width: Width - 150, height: 70).Left(),
            };
        });
}
