/*
 * Maps a background number to the colour and two distances of a linear fog; numbers without an
 * entry, such as 2 to 5, share the dark last one.
 */
namespace Ashline.Game.Battle;

/// <summary>The fog out of which the monsters come, by background.</summary>
public static class FightFog
{
    public static Fog Of(int bgIndex) =>
        bgIndex switch
        {
            1 => Fog.Linear(Color.Rgb(0xCC7648), 43.6f, 62.2f),
            6 => Fog.Linear(Color.Rgb(0x8B92B7), 41.7f, 57),
            7 => Fog.Linear(Color.Rgb(0x415761), 41.7f, 57),
            8 => Fog.Linear(Color.Rgb(0xBBDBC1), 30.9f, 58.8f),
            9 => Fog.Linear(Color.Rgb(0xDBC8BB), 30.9f, 58.8f),
            10 => Fog.Linear(Color.Rgb(0xC8B09E), 49.9f, 57.7f),
            _ => Fog.Linear(Color.Rgb(0x161825), 43.6f, 56.14f),
        };
}
