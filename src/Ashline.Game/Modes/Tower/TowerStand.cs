namespace Ashline.Game.Modes;

/// <summary>Spaces a floor's monsters in a line across the room, the first in the middle.</summary>
static class TowerStand
{
    const float Spacing = 2.4f;

    public static void Arrange(List<Node> models)
    {
        for (var i = 0; i < models.Count; i++)
        {
            var side = i == 0 ? 0 : (i % 2 == 1 ? -1 : 1) * ((i + 1) / 2);
            models[i].LocalPosition = new Vector3(side * Spacing, 0, Math.Abs(side) * 0.6f);
        }
    }
}
