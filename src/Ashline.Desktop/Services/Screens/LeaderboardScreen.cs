/*
 * Lists the given scores in a popup, or a picture and a text when there are none. Build neither
 * sorts nor trims: the list must come best first and hold at most LocalProfile.MostScores entries,
 * for which the height is reckoned. Report stays as the base class has it, so closing sends the
 * game nothing.
 */
namespace Ashline.Desktop;

/// <summary>The player's best tower scores.</summary>
public sealed class LeaderboardScreen : ServiceScreen
{
    const float RowHeight = 116;
    const float ListHeight = RowHeight * LocalProfile.MostScores + 20;

    internal static Node Build(List<TowerScore> scores) =>
        Kit.Popup(
            "str_leaderboard_title",
            height: ListHeight + 140,
            panel =>
            {
                var list = panel.Panel(Surface.Inset, y: 26, width: 820, height: ListHeight);
                foreach (var (place, score) in scores.Index())
                    Row(list, place, score);
                if (scores.Count == 0)
                {
                    list.Icon("Icon/FuncUnlock_Tower", y: 110, size: 340);
                    list.Label("str_leaderboard_empty", Style.Name, y: -170, width: 680, height: 150);
                }
                panel.Label("str_leaderboard_note", Style.Note, y: -ListHeight / 2 - 18);
                return new LeaderboardScreen();
            }
        );

    static void Row(Node list, int place, TowerScore score)
    {
        // Counts down from the top: the first row's upper edge lies 15 units below the list's, and
        // each further row sits 116 lower, 6 of which are the gap.
        var y = (ListHeight - RowHeight) / 2 - 12 - place * RowHeight;
        var row = list.Panel(place == 0 ? Surface.CardLit : Surface.Card, y: y, width: 790, height: RowHeight - 6);
        if (place == 0)
            row.Icon(Icons.Crown, -326, 6, 88);
        else
            row.Icon((place < 3 ? Role.Pay : Role.Plain).RoundFace, -326, 4, 76)
                .Label(Style.Light, y: 4, width: 60)
                .Value = $"{place + 1}";
        row.Label(Style.Name, -256, 6, 340).Left().Value = Localization.Format("str_leaderboard_floor", score.Floor);
        row.Label(Style.Note, 364, 6, 280).Right().Value = $"{score.Date:yyyy-MM-dd HH:mm}";
    }
}
