namespace Ashline.Game.Core;

/// <summary>The splash: fits the logo to the screen, and after two seconds loads the game scene.</summary>
public sealed class LogoZoom : Component
{
    const float LogoAspect = 1.4238f;
    const float SplashSeconds = 2;

    public bool isDark = true;
    public Sprite? darkSp;

    readonly int width = Screen.Width;
    Node? logo;

    /// <summary>The virtual screen is always upright, so the logo is sized once.</summary>
    public void Zoom() => logo?.Rect.SizeDelta = new Vector2(width / 3, width / 3 / LogoAspect);

    public static void NextScene() => Scenes.Load(GameScene.Position);

    protected override void OnStart()
    {
        logo = Scenes.Find("MarquelLogo");
        if (isDark)
        {
            Scenes.Find("MarquelBg")?.Get<Image>()?.Color = Color.Rgb(0x121212);
            logo?.Get<Image>()?.Sprite = darkSp;
        }
        Zoom();
        Timers.After(this, SplashSeconds, NextScene);
    }
}
