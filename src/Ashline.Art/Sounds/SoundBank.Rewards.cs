using static Ashline.Art.Foley;

namespace Ashline.Art;

public static partial class SoundBank
{
    // csharpier-ignore
    static BankedSound[] Rewards() =>
    [
        Dry("card_shuffle", 0.45f, "The card board dealt face down",
            Whoosh((900, 3200), 0.05f).Times(20, 0.06f), Tick(1800, 0.3f).Times(4, 0.3f)),
        Roomy("card_flip", 0.45f, "A lucky card turned",
            Whoosh((2600, 900), 0.1f), Tick(3000, 0.5f).After(0.08f), Chime("E6 B6", 0.05f, 0.2f).After(0.1f)),
    ];
}
