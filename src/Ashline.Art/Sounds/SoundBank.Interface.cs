using static Ashline.Art.Foley;

namespace Ashline.Art;

public static partial class SoundBank
{
    // csharpier-ignore
    static BankedSound[] Interface() =>
    [
        Dry("ui_click1", 0.35f, "Closing",
            Tone(Timbre.Sine, (620, 330), 0.09f), Tick(1500, 0.3f)),
        Dry("ui_click2", 0.35f, "Opening",
            Tone(Timbre.Sine, (440, 700), 0.07f), Tone(Timbre.Sine, (740, 990), 0.09f).After(0.05f)),
        Dry("ui_click3", 0.3f, "A tap",
            Tone(Timbre.Triangle, (880, 700), 0.06f, fall: 3), Tick(2600, 0.4f)),
        Roomy("ui_reward", 0.55f, "A reward",
            Chime("E5 G5 C6 E6 G6", 0.06f), Hiss(7000, 0.6f, 0.08f)),
        Roomy("ui_advert", 0.5f, "A sponsor's jingle",
            Chime("C5 E5 G5 E5 A5 G5", 0.16f, 0.2f), Horns("C4 G4", 0.48f, 0.14f), Horns("C4 E4 C5", 0, 0.6f).After(1.1f)),
        Roomy("ui_reward_newhero", 0.7f, "A new hero",
            Horns("G4 C5 E5", 0.13f, 0.12f), Horns("C4 E5 G5", 0, 1).After(0.42f), Chime("C6 G6 C7", 0.1f).After(0.45f)),
        Roomy("ui_xuanshang_reward", 0.55f, "A dispatch comes home",
            Thump(200, 0.12f), Chime("D5 A5 F#5 D6", 0.09f).After(0.08f)),
        Roomy("ui_build_upgrade", 0.5f, "A building level",
            Shot(260, 2200, 0.08f).Times(2, 0.11f), Chime("G5 D6", 0.07f, 0.25f).After(0.2f)),
        Roomy("main_build_repair", 0.65f, "A ruin rebuilt",
            Clang(520, 0.14f).Times(3, 0.16f), Thump(110, 0.3f).After(0.5f), Chime("C5 F5 A5 C6", 0.08f).After(0.55f)),
        Roomy("ui_equip_compound", 0.6f, "Armour forged",
            Clang(740, 0.5f), Clang(990, 0.7f).After(0.2f), Hiss(3500, 0.6f, 0.25f).After(0.3f)),
        Dry("ui_hero_Wearequip", 0.5f, "Armour put on",
            Whoosh((700, 2200), 0.14f), Clang(1250, 0.16f, 0.6f).After(0.12f), Thump(170, 0.1f).After(0.12f)),
        Roomy("ui_hero_upgrade", 0.45f, "A hero level",
            Tone(Timbre.Triangle, (400, 1200), 0.16f, 0.5f), Chime("A5 E6", 0.07f, 0.2f).After(0.06f)),
        Roomy("ui_hero_breakthrough", 0.7f, "A hero star",
            Hum((110, 440), 0.5f, 18), Boom(90, 0.6f).After(0.42f), Horns("D4 A4 D5 F#5", 0.04f, 0.9f).After(0.45f)),
        Roomy("ui_science_upgrade", 0.5f, "Research",
            Tone(Timbre.Sine, (300, 900), 0.07f).Times(4, 0.06f), Chime("B5 F#6", 0.08f, 0.3f).After(0.26f)),
        Dry("ui_recruit_cardDraw", 0.45f, "Ten cards dealt",
            Whoosh((1500, 4500), 0.08f).Times(10, 0.085f)),
        Dry("ui_recruit_cardDraw01", 0.45f, "One card dealt",
            Whoosh((600, 3800), 0.3f), Tick(1200).After(0.27f)),
        Roomy("ui_recruit_cardFlip", 0.45f, "Ten cards turned",
            Tick(2400).Times(8, 0.1f), Chime("C5 D5 E5 G5 A5 C6 D6 E6", 0.1f, 0.1f)),
        Roomy("ui_recruit_cardFlip01", 0.45f, "One card turned",
            Whoosh((3500, 1400), 0.12f), Chime("A5", 0).After(0.1f)),
        Roomy("ui_recruit_cardorange", 0.7f, "A rare card",
            Hum((165, 660), 0.8f, 14), Chime("E5 G#5 B5 E6 G#6 B6", 0.07f, 0.9f).After(0.55f)),
        Roomy("ui_end_victor", 0.75f, "Victory",
            Horns("C5 C5 C5", 0.12f, 0.08f), Horns("F4 A4 C5", 0, 0.25f).After(0.38f), Horns("G4 B4 D5", 0, 0.25f).After(0.7f), Horns("C4 G4 E5", 0, 1.1f).After(1.02f), Thump(120, 0.4f).After(1.02f)),
        Roomy("ui_end_default", 0.6f, "Defeat",
            Horns("E4 D#4 D4", 0.34f, 0.28f), Horns("A2 E3 C4", 0, 1.2f).After(1.02f)),
        Roomy("ui_end_linebroke", 0.8f, "The line breaks",
            Boom(70, 1.2f), Clang(190, 0.7f, 0.6f).After(0.1f), Crack(2500, 0.12f, 0.6f).Times(5, 0.13f).After(0.2f)),
    ];
}
