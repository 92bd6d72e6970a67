/*
 * Models the sections that make up each look of the defence line, as pairs of an x and a callback
 * that draws the shapes. Nothing is drawn here until Build runs each callback on a mesh builder of
 * its own and moves the result to its x, so shapes are modelled around x = 0.
 */
using static Ashline.Art.Paints;
using Section = (float X, System.Action<Ashline.Art.MeshBuilder> Shapes);

namespace Ashline.Art;

// Everything stays low enough for the heroes to fire over it.
public static partial class DefenceLines
{
    static IEnumerable<Section> SectionsOf(int look) =>
        look switch
        {
            0 => Evenly(Sandbags),
            1 =>
            [
                (-5.3f, m => m.Tyres(3)),
                (-2.9f, m => Wreck(m, Teal, 86)),
                (-0.45f, m => m.Tyres(3)),
                (0.7f, m => m.Drum(Yellow)),
                (3, m => Wreck(m, Red, -95)),
                (5.4f, m => m.Tyres(3)),
            ],
            _ => Evenly(SteelPlate),
        };

    /// <summary>
    /// Five sections, at x = -4.6, -2.3, 0, 2.3 and 4.6; the index lets neighbours differ without
    /// random numbers.
    /// </summary>
    static IEnumerable<Section> Evenly(Action<MeshBuilder, int> section) =>
        Enumerable.Range(0, 5).Select(Section (i) => ((i - 2) * 2.3f, m => section(m, i)));

    static void Sandbags(MeshBuilder m, int index)
    {
        for (var bag = 0; bag < 6; bag++)
        {
            var row = bag / 2;
            var place = new Vector3(bag % 2 * 1.15f - 0.72f + row % 2 * 0.35f, row * 0.42f, row * 0.14f - 0.35f);
            // Turns each bag by -8 to 8 degrees in a scattered but fixed order: bag 3 of section 1
            // gives 28 % 17 - 8 = 3.
            using (m.At(place, new(0, (bag + index) * 7 % 17 - 8, 0)))
                m.Sandbag(Sacking.Shade(0.86f + (bag + index * 2) % 3 * 0.09f));
        }
        m.Box(new(0, 1.1f, 0.6f), new(2.5f, 0.42f, 0.28f), DarkWood.Shade(1.25f), 0.05f, new(0, 0, index % 2 * 8 - 4));
        m.Mirrored(() =>
            m.Cylinder(new(0.6f, 0, 0.5f), new(0.7f, 1.25f, 1.05f), 0.16f, Wood, 6)
                .Cone(new(0.7f, 1.25f, 1.05f), new(0.74f, 1.7f, 1.25f), 0.16f, Bone, 6)
        );
    }

    static void Wreck(MeshBuilder m, Color color, float yaw)
    {
        using (m.At(new(0, -0.1f, 0.2f), new(0, yaw, 4), new(0.8f, 0.76f, 0.86f)))
            m.Car(color);
        // Laid after the car's placement has ended, so the plank stays across the front whatever
        // the yaw.
        m.Box(new(0.2f, 0.65f, -0.78f), new(2, 0.3f, 0.1f), Wood, angles: new(0, 0, 12));
    }

    static void SteelPlate(MeshBuilder m, int index)
    {
        // Holds to the end of the method, so plate, stripes, posts and spikes all lean by the same
        // 12 degrees.
        using var _ = m.At(default, new(12, 0, 0));
        m.Box(new(0, 0.7f, 0), new(2.2f, 1.5f, 0.5f), Blue.Shade(0.8f + index % 2 * 0.15f), 0.08f);
        for (var i = 0; i < 6; i++)
            m.Box(new(i * 0.36f - 0.9f, 1.45f, 0), new(0.36f, 0.26f, 0.62f), i % 2 == 0 ? Yellow : Rubber);
        m.Mirrored(() =>
        {
            m.Box(new(1.08f, 0.8f, 0), new(0.22f, 1.75f, 0.8f), Steel, 0.06f);
            m.Cone(new(0.5f, 1.1f, 0.2f), new(0.5f, 1.7f, 1.15f), 0.2f, Steel.Shade(1.25f), 6);
            for (var y = 0.3f; y < 1.2f; y += 0.4f)
                m.Ball(new(0.75f, y, -0.25f), 0.17f, Steel.Shade(1.3f));
        });
    }
}
