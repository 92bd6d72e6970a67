using static Ashline.Art.Foley;

namespace Ashline.Art;

public static partial class SoundBank
{
    // csharpier-ignore
    static BankedSound[] Maze() =>
    [
        Roomy("maze_rise", 0.45f, "Tunnel floor rises into view",
            Thump(85, 0.22f), Hiss(600, 0.28f, 0.35f), Crack(900, 0.06f, 0.4f).Times(3, 0.07f).After(0.12f)),
        Dry("maze_step", 0.22f, "A footstep in the tunnels",
            Thump(150, 0.06f, 0.8f), Tick(900, 0.25f)),
        Roomy("maze_warp", 0.5f, "Down the service shaft",
            Clang(660, 0.1f, 0.5f).Times(3, 0.12f), Whoosh((2400, 300), 0.5f).After(0.3f), Hum((220, 110), 0.4f, 9, 0.4f).After(0.35f)),
        Roomy("maze_key", 0.5f, "The warden's key taken",
            Clang(1800, 0.25f, 0.5f), Chime("E6 B6", 0.07f, 0.3f).After(0.05f)),
        Roomy("maze_unlock", 0.55f, "A strongbox opened",
            Clang(420, 0.12f), Tick(1400).After(0.14f), Thump(120, 0.2f).After(0.2f), Chime("C6 E6 G6", 0.06f).After(0.28f)),
    ];
}
