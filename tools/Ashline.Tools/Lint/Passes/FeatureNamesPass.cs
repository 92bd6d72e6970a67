/*
 * Compares the translations of text keys that name the same feature and reports those that differ.
 * Names holds the groups of keys; for each group, Check looks up the entries that exist and
 * measures the rest against the first of them, language by language. A report points at the
 * differing entry, not at the first, so when the first is the odd one out the others are the ones
 * listed.
 */
namespace Ashline.Tools;

/// <summary>
/// Each feature goes by one name in each language: its unlock notice, the button that opens it and the title of what
/// opens all read alike, so that a player never meets one screen under two names.
/// </summary>
public static class FeatureNamesPass
{
    /// <summary>The texts that name one feature, the unlock notice first.</summary>
    public static readonly IReadOnlyList<string[]> Names =
    [
        ["str_FuncUnlock_Warrior", "str_main_tab_Warrior"],
        ["str_FuncUnlock_ArmorCompound", "str_main_tab_ArmorEnhance"],
        ["str_FuncUnlock_Shop", "str_main_tab_Shop"],
        ["str_FuncUnlock_Supplies", "str_map_btn_supplies", "str_supplies_title"],
        ["str_FuncUnlock_Tech", "str_tech_title"],
        ["str_FuncUnlock_Factory", "str_map_btn_factory", "str_factoryreward_title"],
        ["str_FuncUnlock_Dispatch", "str_map_btn_dispatch", "str_dispatch_title"],
        ["str_FuncUnlock_Task", "str_map_btn_task", "str_task_title"],
        ["str_FuncUnlock_Signin", "str_map_btn_signin", "str_signin_title"],
        [
            "str_FuncUnlock_FirstPay",
            "str_map_btn_firstpay",
            "str_firstpay_title",
            "str_pack_first",
            "str_product_first_pack",
        ],
        ["str_FuncUnlock_Welfare", "str_map_btn_welfare", "str_welfare_title"],
        ["str_FuncUnlock_Battlepass", "str_map_btn_battlepass", "str_track_title", "str_activity_tab_track"],
        ["str_FuncUnlock_Activity", "str_map_btn_activity", "str_activity_title", "str_activity_tab_cards"],
        ["str_FuncUnlock_Drive", "str_adventure_drive"],
        ["str_FuncUnlock_Shoot", "str_adventure_shoot"],
        ["str_FuncUnlock_Tower", "str_adventure_tower", "str_tower_title"],
        ["str_FuncUnlock_Maze", "str_adventure_maze"],
        ["str_map_btn_adventure", "str_adventure_title"],
        ["str_shop_tab_airdrop", "str_airdrop_title"],
        ["str_map_btn_vip", "str_vip_title", "str_shop_vip_title"],
        ["str_map_btn_offer", "str_offer_title"],
    ];

    [LintPass]
    static void Check(Lint lint)
    {
        foreach (string[] keys in Names)
        {
            // Keys without a text drop out silently. If the first key of a group is missing, the
            // next one found becomes the measure for the others.
            var texts = keys.Select(lint.FindText).OfType<TextEntry>().ToList();
            if (texts.Count == 0)
                continue;
            var first = texts[0];
            // The position of a language in TextEntry.Languages is also the position of its
            // translation in an entry, so the two orders must agree.
            foreach (var (index, language) in TextEntry.Languages.Index())
            {
                // Null when the entry has no translation at this position. Another entry that
                // lacks it too counts as equal, but one that has it is reported.
                string? name = first.Translations.ElementAtOrDefault(index);
                // The comparison is exact, so a difference in case or a trailing space counts. For
                // "Tower", "Tower" and "The Tower" the third entry alone is reported.
                foreach (var other in texts.Skip(1).Where(text => text.Translations.ElementAtOrDefault(index) != name))
                    lint.Report(
                        other.File,
                        other.Line,
                        language,
                        $"{other.Key} names the feature otherwise than {first.Key} (\"{name}\")"
                    );
            }
        }
    }
}
