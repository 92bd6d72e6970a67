/*
 * Builds the defence line as one node per section, so that each can shake and fall by itself, and
 * drives them all from one Animator. Build walks the sections of the chosen look, gives each its
 * own mesh and writes its keys into the two shared clips, Shake and Break, under the section's
 * name. A hidden burst of wreckage is switched on by Break and off by Intact. HitEffect is built
 * apart from the line, for the same look.
 */
namespace Ashline.Art;

/// <summary>
/// The three looks of the defence line, centred on their node and as wide as the lane. Each has an
/// <see cref="Animator"/> on its root: it shakes while "beHit" holds, and falls apart on "isDead".
/// </summary>
public static partial class DefenceLines
{
    public const int Count = 3;

    const float ShakeSeconds = 0.36f;
    const float BreakSeconds = 0.7f;

    /// <summary>
    /// One colour for each look, in step with Count. A look outside 0 to 2 fails here, though
    /// SectionsOf would still answer it with steel plates.
    /// </summary>
    static readonly Color[] Splinters = [Paints.Sacking, Paints.Red, Paints.Steel];

    public static Node Build(int look)
    {
        var line = new Node($"Line{look}");
        var (shake, collapse) = (
            new AnimationClip("Shake", ShakeSeconds, loops: true),
            new AnimationClip("Break", BreakSeconds)
        );
        var random = new ArtRandom(look);
        foreach (var (x, shapes) in SectionsOf(look))
        {
            // Numbered by the children so far, and the clips find sections by these names.
            // Wreckage therefore joins only after the loop.
            var section = line.AddChild($"Section{line.Children.Count}");
            var builder = new MeshBuilder();
            shapes(builder);
            section.LocalPosition = new Vector3(x, 0, 0);
            section.Add(
                new MeshRenderer
                {
                    Mesh = builder.Build(),
                    Material = new() { Outline = 0.5f },
                    ShadowRadius = 1.25f,
                }
            );
            // Passed by ref, so all sections draw on one sequence, seeded by the look, and each
            // gets its own timing.
            Shake(shake, section.Name, ref random);
            Collapse(collapse, section.Name, x, ref random);
        }
        line.AddChild(Wreckage(look)).SetActive(false);
        collapse.Drive("Wreckage", (node, shown) => node.SetActive(shown > 0), (0, 1));
        var intact = new AnimationClip("Intact", 1, loops: true).Drive(
            "Wreckage",
            (node, _) => node.SetActive(false),
            (0, 0)
        );
        // A hit starts Shake, which leaves only at the end of a round, and only once "beHit" is
        // off.
        var graph = new AnimatorGraph(intact, shake, collapse) { FadeSeconds = 0 }
            .FromAny("Break", When.On("isDead"))
            .Go("Break", "Intact", When.Off("isDead"))
            .Go("Intact", "Shake", When.On("beHit"))
            .AtEnd("Shake", "Intact", When.Off("beHit"));
        line.Add(new Animator { Graph = graph });
        return line;
    }

    /// <summary>The dust and splinters that fly for as long as the line is being hit.</summary>
    public static Node HitEffect(int look) =>
        Effect
            .Looping($"LineHit{look}")
            .At(0, 1.4f, 0.6f)
            .Smoke(8, 1.5f, FxColors.Dust.WithAlpha(0.85f), seconds: 0.5f)
            .Across(8, 0.4f)
            .Debris(9, 3, Splinters[look])
            .Across(8, 0.4f)
            .Sparks(3 + look * 4, 1.8f, FxColors.Fire)
            .Across(8, 0.4f);

    static Node Wreckage(int look) =>
        Effect
            .Once("Wreckage", 1.2f)
            .At(0, 0.8f)
            .Smoke(18, 2.4f, FxColors.Dust, seconds: 1.1f)
            .Across(10, 0.5f)
            .Debris(28, 4.5f, Splinters[look], seconds: 1)
            .Across(10, 0.5f);

    static void Shake(AnimationClip clip, string section, ref ArtRandom random)
    {
        // The blow lands between 0.054 and 0.216 seconds, so the keys from 0.05 before it to 0.08
        // after it stay in order inside the 0.36 of the clip.
        var blow = ShakeSeconds * random.In(0.15f, 0.6f);
        clip.Move(section, (blow - 0.05f, 0), (blow, 0, 0.05f, -0.16f), (blow + 0.08f, 0, 0, 0.04f), (ShakeSeconds, 0));
        clip.Turn(section, (blow - 0.05f, 0), (blow, -7, 0, random.In(-3, 3)), (ShakeSeconds, 0));
    }

    static void Collapse(AnimationClip clip, string section, float x, ref ArtRandom random)
    {
        // Outer sections fall further outwards: one at x = 4.6 moves about 1 aside, the one in the
        // middle not at all.
        var (aside, back) = (x * 0.22f, random.In(-1.6f, -0.3f));
        var landed = BreakSeconds * random.In(0.7f, 1);
        clip.Move(section, (0, 0), (landed / 2, aside / 2, random.In(1, 2.2f), back / 2), (landed, aside, 0.05f, back));
        clip.Turn(section, (0, 0), (landed, random.In(-85, -60), random.In(-40, 40), random.In(-10, 10)));
    }
}
