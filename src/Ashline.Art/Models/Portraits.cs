using static Ashline.Art.Clay;

namespace Ashline.Art;

/// <summary>Photographs of the models, so that a portrait or an icon always matches what walks on the field.</summary>
static class Portraits
{
    const int Size = 256;
    const int PosterSize = 720;
    const float FieldOfView = 20;

    // A picture is taken once, so its model can afford to be much rounder than in play.
    const float Detail = 2.2f;

    /// <summary>Head and shoulders.</summary>
    public static Photograph Of(HeroLook look) =>
        Frame(
            () => HeroModel.Build(look, Detail),
            look.Physique.HeadPosition + V(0, 0.04, 0),
            look.Physique.HeadRadius * 1.75f,
            V(-4, 16, 0)
        );

    /// <summary>From head to foot and armed, for posters.</summary>
    public static Photograph Standing(HeroLook look) =>
        Frame(() => HeroModel.Armed(look, Detail), V(0, 2.05, 0), 2.4f, V(-3, 8, 0), PosterSize);

    public static Photograph Of(MonsterLook look)
    {
        float reach = look.Physique.Scale * look.IconReach;
        Vector3 target = look.Physique.HeadPosition - V(0, reach * 0.12, 0);
        return Frame(() => MonsterModel.Build(look, Detail), target, reach, V(-22, 16, 0));
    }

    public static Photograph OfWeapon(HeroLook look)
    {
        Node Tilted(float detail)
        {
            Node gun = HeroModel.Gun(look, detail);
            gun.LocalEulerAngles = V(-32, -68, -36);
            return gun;
        }
        Node sample = Tilted(1);
        Vertex[] corners = [.. sample.Get<MeshRenderer>()!.Mesh!.Vertices];
        var bounds = BoundingBox.Around(corners.Select(corner => sample.TransformPoint(corner.Position)));
        return Frame(() => Tilted(Detail), bounds.Center, Math.Max(bounds.Size.X, bounds.Size.Y) * 0.57f, Vector3.Zero);
    }

    /// <summary>Shows <paramref name="reach"/> units to each side of the target, from the given pitch and yaw.</summary>
    static Photograph Frame(Func<Node> model, Vector3 target, float reach, Vector3 from, int size = Size)
    {
        float distance = reach / MathF.Tan(FieldOfView / 2 * MathX.Deg2Rad);
        return new Photograph(model, size, size)
        {
            Target = target,
            Eye = target + Vector3.Transform(V(0, 0, distance), MathX.Euler(from)),
            FieldOfView = FieldOfView,
        };
    }
}
