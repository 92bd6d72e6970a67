/*
 * Follows dialogues from the missions that start them and checks the comic panels. Dialogues
 * unites the lines that Follow reaches from each mission's two story numbers, then reports the
 * lines left over. Comics relies on table order for the opening group's first and last panels.
 */
namespace Ashline.Tools;

/// <summary>Every dialogue ends, every line is heard, and the opening comic leads into the tutorial.</summary>
public static class StoryPass
{
    const int OpeningComic = 1;
    const int AtGameStart = 1;

    [LintPass]
    static void Dialogues(Lint lint)
    {
        var heard = new HashSet<StoryConfigData>();
        foreach (
            int first in lint.Rows<MissionConfigData>().SelectMany(m => new[] { m.battleBeforeID, m.battleAfterID })
        )
            heard.UnionWith(Follow(lint, first));
        foreach (var line in lint.Rows<StoryConfigData>())
            lint.Check(heard.Contains(line), line, "taskID", "no mission leads to this line");
    }

    [LintPass]
    static void Comics(Lint lint)
    {
        var panels = lint.Rows<ComicConfigData>();
        foreach (var panel in panels)
        {
            lint.CheckLength(panel, "startPos", 2);
            lint.CheckLength(panel, "endPos", 2);
        }

        var opening = panels.FindAll(panel => panel.groupID == OpeningComic);
        if (!lint.CheckTable<ComicConfigData>(opening.Count > 0, "the opening comic, group 1, is missing"))
            return;
        bool triggers = opening[0] is { triggerType: AtGameStart, triggerMissionGroup: 0 };
        lint.Check(triggers, opening[0], "triggerType", "the opening comic has trigger type 1 at group 0");
        // The last panel of the group in table order must carry this event, with exactly these two
        // numbers.
        lint.Check(
            opening[^1].confirmEvent is [1, 0],
            opening[^1],
            "confirmEvent",
            "must be 1;0, the only way into the tutorial"
        );
    }

    /// <summary>
    /// A number without a row ends the walk, so a mission that names no dialogue adds nothing.
    /// </summary>
    static HashSet<StoryConfigData> Follow(Lint lint, int first)
    {
        var lines = new HashSet<StoryConfigData>();
        for (
            var line = lint.Find<StoryConfigData>(first);
            line is not null;
            line = lint.Find<StoryConfigData>(line.next)
        )
        {
            if (!lint.Check(lines.Add(line), line, "next", "the dialogue comes back to this line and never ends"))
                break;
        }
        return lines;
    }
}
