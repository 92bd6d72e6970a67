namespace Ashline.Game.Core;

/// <summary>The format version that a new player record gets.</summary>
public static class DataVersion
{
    public const int VERSION_CURRENT = 20;
}
