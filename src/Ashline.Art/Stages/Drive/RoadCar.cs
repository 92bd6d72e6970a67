/*
 * Assembles the car as a node with a turned body, an exhaust, a collider and a sensor, and returns
 * the BulletCar component that sits on it. Only the body is turned, so everything else is placed
 * with +z as forwards.
 */
namespace Ashline.Art;

/// <summary>The player's car: a saloon with a ram bar, facing up the road, that throws what it hits.</summary>
static class RoadCar
{
    public static BulletCar Build(Node root, Vector3 place, Color paint)
    {
        var car = root.AddChild(new Node("Car") { LocalPosition = place });
        // The shapes are modelled facing -z. The half turn brings the ram bar from z -2.45 to
        // 2.45, next to the hit effect at 2.4 and opposite the exhaust at -2.3.
        var body = car.AddChild(new Node("Body") { LocalRotation = MathX.Euler(0, 180, 0) });
        var shapes = new MeshBuilder { Detail = 1 };
        shapes.Car(paint);
        shapes.Box(new(0, 0.55f, -2.45f), new(2.5f, 0.3f, 0.3f), Paints.Steel, 0.1f);
        shapes.Box(new(0, 0.9f, -2.45f), new(2.1f, 0.2f, 0.2f), Paints.Steel, 0.08f);
        body.Add(new MeshRenderer { Mesh = shapes.Build() });
        car.AddChild(
            Effect.Looping("Exhaust").Exhaust(6, 0.6f, FxColors.Dust, FxColors.Soot.WithAlpha(0)).Node
        ).LocalPosition = new(0.6f, 0.5f, -2.3f);
        car.Add(new BoxCollider { Size = new(2.4f, 2, 4.6f) });
        // The mask holds the monster layer alone, so other layers do not count as hits.
        car.Add(new CollisionSensor { LayerMask = Layers.Mask(GameScene.MonsterLayer) });
        return car.Add(new BulletCar { goHitEffPrefab = car.AddChild(Hit()) });
    }

    static Node Hit()
    {
        var effect = Effect
            .Once("CarHit", 0.8f)
            .Flash(4, FxColors.Gold)
            .Sparks(16, 4, FxColors.Gold)
            .Dust(8, 2.5f, FxColors.Dust);
        effect.Node.LocalPosition = new(0, 1, 2.4f);
        return effect;
    }
}
