namespace Ashline.Art;

/// <summary>Builds a monster's animated model, with the named nodes that the fight looks for.</summary>
static class MonsterModel
{
    public const string BarrelName = "Object001";
    public const string AimPointName = "Bip001 Neck";

    const float CrowdDetail = 0.55f;
    const float ChinUp = 24;

    // Shots fly about level from the heroes' muzzles, however small or tall their target is.
    const float LowestAim = 1.1f;
    const float HighestAim = 2.2f;

    /// <summary>The first child never moves and is the place for a collider; the aim point never moves either.</summary>
    public static Node Build(MonsterLook look, float detail = CrowdDetail)
    {
        var figure = new Figure(look.ModelName, look.Physique, ChinUp)
        {
            Detail = detail * MathF.Sqrt(Math.Max(1, look.Physique.Scale)),
        };
        look.Draw(figure);
        Node model = figure.Assemble(MonsterMoves.Graph(look), look.Radius * 1.15f, posesOnDemand: true);
        model.AddChild(AimPointName).LocalPosition = Vector3.UnitY * Math.Clamp(look.Height / 2, LowestAim, HighestAim);
        return model;
    }
}
