using System.Globalization;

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

    /// <summary>
    /// What screens add as they run, by the node they add it under: from a name that the screen would give, the
    /// template that the addition is made from, or null when the screen gives no such name.
    /// </summary>
    static readonly Dictionary<string, Func<Lint, Node, string, Node?>> Fillings = new()
    {
        // The fight deals a copy of its pattern card into each cell of the hand, and names it after the cell.
        ["Tray"] = (_, form, name) =>
            form.Get<FormFighting>() is { } fight && Numbered(name, "Card") is { } cell && cell < fight.mListGrid.Count
                ? fight.mTemp.Node
                : null,
        // The map lays a stop for each campaign group, in order, and names it with the group's number.
        ["LvlSelectionRoot"] = (lint, _, name) =>
            Numbered(name, "") is { } stop && stop >= 1 && stop <= CampaignGroups(lint)
                ? Resources.Build("Prefab/PrefabItem/LvlSelection")
                : null,
    };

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
            // An empty path points at nothing: the step waits for a tap anywhere.
            if (step.guideObjPath is not [var formName, .. var names])
                continue;
            if (!forms.TryGetValue(formName, out var form))
                forms[formName] = form = Resources.Build($"Prefab/Form/{formName}");
            if (!lint.Check(form is not null, step, "guideObjPath", $"there is no form {formName}"))
                continue;
            var target = Resolve(lint, form!, names, out var missing);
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

    static Node? Resolve(Lint lint, Node form, string[] names, out string missing)
    {
        missing = "";
        var node = form;
        foreach (var name in names)
        {
            var next =
                node.Find(name)
                ?? (Fillings.TryGetValue(node.Name, out var filling) ? filling(lint, form, name) : null);
            if (next is null)
            {
                missing = name;
                return null;
            }
            node = next;
        }
        return node;
    }

    /// <summary>The number that ends a name made of a prefix and a number, as a screen names what it adds.</summary>
    static int? Numbered(string name, string prefix) =>
        name.StartsWith(prefix, StringComparison.Ordinal)
        && int.TryParse(name[prefix.Length..], NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;

    static int CampaignGroups(Lint lint) =>
        lint.Rows<MissionGroupConfigData>().Count(group => group.groupID is >= 1 and <= FormMainGame.LastCampaignGroup);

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
