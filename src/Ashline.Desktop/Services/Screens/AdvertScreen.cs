/*
 * Shows one sponsor's page for three seconds and tells the game whether it was watched to the end.
 * Build lays out the page for a turn number and returns the screen with its controls set. OnCreate
 * then announces the start, and OnUpdate adds up the time watched until it answers as accepted.
 * Answer, in the base class, ends the screen once and calls Report, which sends the outcome.
 */
namespace Ashline.Desktop;

/// <summary>The rewarded advert: a word from one of the survivors' own businesses. Closing it early gives nothing.</summary>
public sealed class AdvertScreen : ServiceScreen
{
    public const float Seconds = 3;

    /// <summary>
    /// Turns 0, 1 and 2 give soup, parcel and yarn, and turn 3 gives soup again. A name needs its
    /// picture and three texts, and a hero a standing picture.
    /// </summary>
    static readonly (string Name, string Hero, Color Colour)[] Sponsors =
    [
        ("soup", "basil", Color.Rgb(0xf08a24)),
        ("parcel", "pip", Color.Rgb(0x2f8fe0)),
        ("yarn", "mabel", Color.Rgb(0x9150d0)),
    ];

    /// <summary>The businesses that advertise, by the name that their pictures and texts are keyed with.</summary>
    public static IEnumerable<string> SponsorNames => Sponsors.Select(sponsor => sponsor.Name);

    public required Button btnClose { get; set; }
    public required Text txtSeconds { get; set; }
    public required Slider progress { get; set; }

    float watched;
    int secondsShown;

    internal static Node Build(int turn) =>
        Kit.Bare(screen =>
        {
            var (name, hero, colour) = Sponsors[turn % Sponsors.Length];
            screen.Panel(Surface.White).Get<Image>()!.Color = colour;
            Commercial(screen, name, hero);

            var foot = screen.Picture(Surface.Footer, y: -860, height: 200);
            foot.Label("str_advert_wait", Style.Light, y: 28);
            screen.Badge("str_advert_label", -330, 866, 340, Surface.GoldBadge);
            return new AdvertScreen
            {
                progress = foot.Bar(Surface.GreenBar, 0, -40, 900),
                txtSeconds = screen.Icon(Role.Plain.RoundFace, 320, 866, 112).Label(Style.Title, y: 6),
                btnClose = screen.RoundButton(Role.Close, Icons.Close, 452, 866).Named("btnClose").Closes(),
            };
        });

    protected override void OnCreate()
    {
        // Must run for Answer to work at all, since it marks the screen open; it also stops game
        // time.
        base.OnCreate();
        PlatformBridge.Send(SdkMessage.VideoStarted);
        GameSoundMgr.Instance.PlaySound("sound_ui_advert");
        DrawCountdown();
    }

    protected override void OnUpdate()
    {
        // Game time is stopped behind the screen, so a scaled delta would never reach the end.
        watched += Time.UnscaledDelta;
        DrawCountdown();
        if (watched >= Seconds)
            Answer(accepted: true);
    }

    /// <summary>
    /// By now Answer has restored the game speed and destroyed the screen, so this only sends
    /// messages. VideoCompleted goes out before VideoClosed.
    /// </summary>
    protected override void Report(bool accepted)
    {
        if (accepted)
            PlatformBridge.Send(SdkMessage.VideoCompleted);
        PlatformBridge.Send(SdkMessage.VideoClosed);
        PlatformBridge.Send(SdkMessage.VideoLoaded);
    }

    static void Commercial(Node screen, string name, string hero)
    {
        screen.Rays(y: -60, size: 2600).Tinted(Theme.Cream, 0.7f);
        screen.Picture(Surface.Glow, 0, -60, 1400, 1400).Tinted(Theme.Cream, 0.6f);
        screen.Picture(Surface.Disc, -200, -470, 520, 90).Tinted(Theme.Ink, 0.3f);
        screen.Icon($"Npc/standing_{hero}", -210, -90, 900).Pulsing(0.015f);
        Enter(screen.Group(250, -190, 1, 1), 0.25f).Icon($"UI/advert_{name}", size: 520).Turned(-9).Pulsing(0.04f);
        Enter(screen.Group(y: 640).Turned(3), 0).Ribbon($"str_advert_{name}", width: 800).Holder().Scaled(1.25f);
        Enter(screen.Group(y: 420).Turned(-2), 0.55f)
            .Picture(Surface.Card, width: 900, height: 170)
            .Label(
                $"str_advert_{name}_slogan",
                Style.Name with
                {
                    Size = Style.Title.Size,
                },
                y: 6,
                width: 830,
                height: 140
            );
        screen
            .Picture(Surface.Plate, y: -630, width: 940, height: 110)
            .Label($"str_advert_{name}_note", Style.Small, width: 880, height: 96);
    }

    /// <summary>
    /// The tween ends at scale 1, so a lasting scale, like the ribbon's 1.25, belongs on a node
    /// inside. With delays of 0, 0.25 and 0.55, the last entrance ends after 0.9 seconds.
    /// </summary>
    static Node Enter(Node node, float delay)
    {
        node.LocalScale = Vector3.Zero;
        node.TweenScale(1, 0.35f).Eased(Ease.OutBack).Delayed(delay).Unscaled();
        return node;
    }

    void DrawCountdown()
    {
        progress.Value = watched / Seconds;
        // Rounds up, so 1.2 seconds watched shows 2, and stays at 1 when time is up. As
        // secondsShown starts at 0, the first draw always writes the text.
        var left = Math.Max(1, (int)MathF.Ceiling(Seconds - watched));
        if (left != secondsShown)
            txtSeconds.Value = $"{secondsShown = left}";
    }
}
