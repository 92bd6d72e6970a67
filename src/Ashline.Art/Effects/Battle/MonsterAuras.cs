/*
 * Builds the effect that surrounds a monster, chosen by its skill. For picks a builder and hands
 * on the monster's height where a part has to sit on the body or over the head. Apart from
 * Whistle, which ends after 1.1 seconds, the auras start from Waves and loop. A skill without a
 * case gives null, which the caller has to expect.
 */
using static Ashline.Art.FxColors;

namespace Ashline.Art;

/// <summary>What surrounds a monster while it uses its skill.</summary>
public static class MonsterAuras
{
    /// <summary>The aura for a monster of this height, at its feet; null for a skill that shows none.</summary>
    public static Node? For(eMonsterSkill skill, float height) =>
        (
            skill switch
            {
                eMonsterSkill.CureSelf => Mending(4).At(0, height * 0.6f).Rising(Fx.Heart, 3, 1, Rose, size: 0.9f),
                eMonsterSkill.CureRange => Mending(10).Steady(Fx.Ring, 10, Heal.WithAlpha(0.4f), 0, Facing.Ground),
                eMonsterSkill.CureAll => Waves(13, Gold).At(0, height).Rising(Fx.Note, 5, 1.6f, Hot, size: 1.1f),
                eMonsterSkill.AddDebuff => Waves(12, Soot).At(0, height / 2).Smoke(9, 2.2f, Soot.WithAlpha(0.8f)),
                eMonsterSkill.AddAllArmor => Welding(height),
                eMonsterSkill.AllSpeedUp => Whistle(height),
                eMonsterSkill.CallMonster => Summoning(Plasma, Fx.Skull),
                eMonsterSkill.CallXXD => Summoning(Ghost, Fx.Flame),
                _ => null,
            }
        )?.Node;

    /// <summary>
    /// Running keeps the one-second ring coming again for as long as the aura loops.
    /// </summary>
    static Effect Waves(float size, Color color) =>
        Effect.Looping("Aura").At(0, 0.15f).Ring(size, color, seconds: 1).Running();

    /// <summary>
    /// The spread of the pluses follows the ring: 1.4 for size 4 and 3.5 for size 10.
    /// </summary>
    static Effect Mending(float size) => Waves(size, Heal).Rising(Fx.Plus, 7, size * 0.35f, Heal, size: 0.9f).Running();

    /// <summary>
    /// The hexagons rise from the ground because they come before At; the welding light and its
    /// sparks sit at half height, 1 in front.
    /// </summary>
    static Effect Welding(float height) =>
        Waves(13, Shield)
            .Rising(Fx.Hexagon, 6, 2.5f, Ice, size: 1.2f)
            .At(0, height / 2, 1)
            .Flicker(Fx.Burst, 1, 0.2f, 2, Ice)
            .Sparks(10, 2.6f, Gold);

    /// <summary>
    /// Ring and arrows start at the ground, steam and notes at the monster's full height.
    /// </summary>
    static Effect Whistle(float height) =>
        Effect
            .Once("Aura", 1.1f)
            .At(0, 0.15f)
            .Ring(15, Gold, seconds: 0.7f)
            .Rising(Fx.Arrow, 9, 3.5f, Fire, size: 1.3f)
            .At(0, height)
            .Smoke(6, 1.5f, Color.White)
            .Rising(Fx.Note, 3, 1, Gold, size: 1.1f);

    /// <summary>
    /// The spirits are mixed 40 percent towards white to stand out from the swirl of the same
    /// colour.
    /// </summary>
    static Effect Summoning(Color color, Fx spirit) =>
        Waves(6, color)
            .Steady(Fx.Swirl, 6, color, spin: -160, Facing.Ground)
            .Rising(spirit, 6, 2.2f, Color.Lerp(color, Color.White, 0.4f), size: 1.1f);
}
