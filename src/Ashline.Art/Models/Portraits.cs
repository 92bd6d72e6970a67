using static Ashline.Art.Clay;

namespace Ashline.Art;

/// <summary>Photographs of the models, so that a portrait or an icon always matches what walks on the field.</summary>
static class Portraits
{
    const int Size = 256;
    const float FieldOfView = 20;

    // A picture is taken once, so its model can afford to be much rounder than in play.
    const float Detail = 2.2f;

    /// <summary>Head and shoulders.</summary>
    public static Photograph Of(HeroLook look)
    {
        Node model = HeroModel.Build(look, Detail);
        model.Get<Animator>()!.Pose();
        Vector3 head = Figure.HeadOf(model, look.Physique);
        return Frame(model, head + V(0, 0.1, 0), look.Physique.HeadRadius * 1.75f, V(-4, 16, 0));
    }

    public static Photograph Of(MonsterLook look)
    {
        Node model = MonsterModel.Build(look, Detail);
        model.Get<Animator>()!.Pose();
        float reach = look.Physique.Scale * look.IconReach;
        return Frame(model, Figure.HeadOf(model, look.Physique) - V(0, reach * 0.12, 0), reach, V(-14, 16, 0));
    }

    public static Photograph OfWeapon(HeroLook look)
    {
        Node gun = HeroModel.Gun(look, Detail);
        gun.LocalEulerAngles = V(-32, -68, 0);
        BoundingBox bounds = gun.Get<MeshRenderer>()!.Bounds;
        return Frame(gun, bounds.Center, Math.Max(bounds.Size.X, bounds.Size.Y) * 0.54f, V(-12, 0, 0));
    }

    /// <summary>Shows <paramref name="reach"/> units to each side of the target, from the given pitch and yaw.</summary>
    static Photograph Frame(Node model, Vector3 target, float reach, Vector3 from)
    {
        float distance = reach / MathF.Tan(FieldOfView / 2 * MathX.Deg2Rad);
        return new Photograph(() => model, Size, Size)
        {
            Target = target,
            Eye = target + Vector3.Transform(V(0, 0, distance), MathX.Euler(from)),
            FieldOfView = FieldOfView,
        };
    }
}
