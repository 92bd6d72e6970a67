namespace Ashline.Tools;

/// <summary>Every tutorial chain starts where the game asks for it, ends, and points at a control that is really there.</summary>
public static class GuidePass
{
    /// <summary>The first step of each chain, as the screens ask for them.</summary>
    public static readonly int[] Starts =
    [
        101,
        104,
        201,
        211,
        221,
        301,
        401,
        501,
        504,
        507,
        601,
        701,
        801,
        805,
        901,
        903,
        1001,
        1101,
        1201,
        1301,
        1401,
        1501,
        8011,
    ];

    // Steps that point into what a screen fills in as it runs (the cards dealt in a fight, the stops laid along the
    // map), which the bare layout cannot hold; the tests of the new player's first hour walk them instead.
    static readonly int[] FilledAtRuntime = [101, 202];

    /// <summary>Chains whose drag step is advanced by the hero screen when a hero lands on a seat.</summary>
    static readonly int[] DragChains = [801, 8011];

    const int MaxSteps = 50;

    [LintPass]
    static void Chains(Lint lint)
    {
        var starts = Starts.ToHashSet();
        foreach (var start in Starts)
        {
            if (lint.Find<GuideConfigData>(start) is not { } first)
            {
                lint.CheckTable<GuideConfigData>(false, $"no chain starts at {start}");
                continue;
            }
            var steps = Follow(lint, first, starts);
            if (DragChains.Contains(start))
                CheckDragStep(lint, steps);
        }
    }

    [LintPass]
    static void Targets(Lint lint)
    {
        ArtCatalog.Register();
        var forms = new Dictionary<string, Node?>();
        foreach (var step in lint.Rows<GuideConfigData>())
        {
            if (step.guideObjPath is not [{ Length: > 2 } formName, .. var names] || FilledAtRuntime.Contains(step.ID))
                continue;
            if (!forms.TryGetValue(formName, out var form))
                forms[formName] = form = Resources.Build($"Prefab/Form/{formName}");
            if (!lint.Check(form is not null, step, "guideObjPath", $"there is no form {formName}"))
                continue;
            var target = Resolve(form!, names, out var missing);
            if (!lint.Check(target is not null, step, "guideObjPath", $"{formName} has no {missing}"))
                continue;
            var button = target!.Get<Button>() is not null && target.Rect.Size is { X: > 0, Y: > 0 };
            lint.Check(
                button || step.anyClick2Continue == 1,
                step,
                "guideObjPath",
                $"{target.Name} is no button, and the step takes no other tap"
            );
        }
    }

    static Node? Resolve(Node form, string[] names, out string missing)
    {
        missing = "";
        var node = form;
        foreach (var name in names)
        {
            if (node.Find(name) is not { } next)
            {
                missing = name;
                return null;
            }
            node = next;
        }
        return node;
    }

    static List<GuideConfigData> Follow(Lint lint, GuideConfigData first, HashSet<int> starts)
    {
        List<GuideConfigData> steps = [first];
        for (var step = first; step.nextGuideID != 0; )
        {
            var next = lint.Find<GuideConfigData>(step.nextGuideID);
            if (!lint.Check(next is not null, step, "nextGuideID", $"there is no step {step.nextGuideID}"))
                break;
            if (!lint.Check(!starts.Contains(next!.ID), step, "nextGuideID", $"runs into chain {next.ID}"))
                break;
            if (!lint.Check(steps.Count < MaxSteps && !steps.Contains(next), step, "nextGuideID", "never ends in 0"))
                break;
            steps.Add(step = next);
        }
        return steps;
    }

    static void CheckDragStep(Lint lint, List<GuideConfigData> steps)
    {
        var drags = steps.Where(step => step.moveFingerPos.Length == 4).ToList();
        lint.Check(drags.Count > 0, steps[0], "moveFingerPos", "the chain shows no drag");
        foreach (var drag in drags)
            lint.Check(drag.cantClickToNext == 1, drag, "cantClickToNext", "a drag step must wait for the drop");
    }
}
