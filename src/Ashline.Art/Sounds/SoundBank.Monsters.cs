using static Ashline.Art.Foley;

namespace Ashline.Art;

public static partial class SoundBank
{
    // csharpier-ignore
    static BankedSound[] Monsters() =>
    [
        Dry("battle_monster_die", 0.3f, "A monster falls",
            Groan((135, 70), (750, 380), 0.5f), Thump(110, 0.15f, 0.6f).After(0.35f)),
        Dry("battle_monster_die_small", 0.26f, "A small monster falls",
            Groan((340, 170), (1500, 750), 0.28f)),
        Dry("battle_monster_die_big", 0.42f, "A big monster falls",
            Groan((80, 42), (520, 240), 0.85f), Thump(75, 0.35f).After(0.6f)),
        Roomy("battle_monster_die_ghost", 0.28f, "A wraith fades",
            Groan((520, 260), (900, 1700), 0.6f), Whoosh((2500, 600), 0.7f)),
        Dry("battle_monster_die_metal", 0.32f, "An armoured monster falls",
            Groan((115, 65), (640, 340), 0.4f), Clang(410, 0.25f, 0.7f).Times(2, 0.13f).After(0.25f)),
        Roomy("battle_monster_die_boss", 0.7f, "A boss falls",
            Groan((95, 32), (800, 200), 1.6f), Boom(58, 1.2f).After(0.9f)),
        Dry("battle_monster_obhit2", 0.28f, "A monster reels",
            Splat(240, 0.12f), Groan((180, 130), (800, 600), 0.16f)),
        Roomy("battle_monster_boom", 0.6f, "A monster explodes",
            Boom(88, 0.8f), Splat(200, 0.35f)),
        Roomy("battle_monster_youtong", 0.6f, "A barrel bursts",
            Clang(150, 0.6f), Clang(470, 0.45f, 0.5f).After(0.01f), Boom(98, 0.5f).After(0.06f), Crack(3000, 0.08f, 0.5f).Times(4, 0.11f).After(0.25f)),
        Roomy("battle_monster_yinbo", 0.4f, "A scream",
            Groan((480, 760), (1200, 2100), 0.75f), Zap((950, 1300), 0.7f, 12)),
        Roomy("battle_monster_zhaohuan", 0.45f, "A summoning",
            Groan((62, 98), (300, 700), 1), Hum((124, 185), 1, 7, 0.4f)),
    ];
}
