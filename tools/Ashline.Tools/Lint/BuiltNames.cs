using System.Globalization;

namespace Ashline.Tools;

/// <summary>
/// The names that the code builds as it runs, by the literal that builds them, with every value that the literal's one
/// hole can take there: so every name that the code can build is checked as if it were written out.
/// </summary>
public static class BuiltNames
{
    static readonly Dictionary<string, Func<Lint, IEnumerable<object>>> Holes = new(StringComparer.Ordinal)
    {
        ["str_qualityname_{quality}"] = _ => Tiers(),
        ["str_{feature}"] = Features,
        ["str_{funcUnlockType}"] = Features,
        ["str_dispatch_title_level0{Qulity}"] = _ => Numbers(1, DispatchSlot.TitledQualities),
        ["str_diamond{grid}"] = _ => Numbers(2, ShopDiamondItemSlot.LastNamedGrid),
        ["str_main_tab_{tab}"] = _ => Enum.GetValues<MainFormSwitchType>().Cast<object>(),
        ["str_map_place_{place + 1}"] = _ => Numbers(1, MainGameLayout.Places),
        ["str_advert_{name}"] = _ => AdvertScreen.SponsorNames,
        ["str_advert_{name}_slogan"] = _ => AdvertScreen.SponsorNames,
        ["str_advert_{name}_note"] = _ => AdvertScreen.SponsorNames,
        ["str_product_{goods.name}"] = lint => lint.Rows<InPurchaseGoodsConfigData>().Select(goods => goods.name),
        ["bg_slot_lvlbg_{Math.Max(1, Tier(quality))}"] = _ => Tiers(),
        ["w_type_{picture}"] = _ => Numbers(1, 9),
        ["place_{mission.bgIndex}"] = lint =>
            lint.Rows<MissionConfigData>().Select(mission => mission.bgIndex).Distinct().Cast<object>(),
        ["shop_tab_{tab.mConfig.ID}"] = lint => lint.Rows<ShopConfigData>().Select(shop => shop.ID).Cast<object>(),
        ["quality_item_{Tier(quality)}"] = _ => [0, .. Tiers()],
        ["quality_hero_{Tier(quality)}"] = _ => [0, .. Tiers()],
        ["Scene/{scene}"] = _ => FightingSelectLayout.Places.Cast<object>(),
        ["UI/{drawing}"] = _ => ComicPanels.Drawings,
        ["Prefab/{FormMgr.FormName(name)}"] = _ => MainFrameLayout.Pages.Select(FormMgr.FormName),
        ["Sprite/Fx/{picture.ToString().ToLowerInvariant()}"] = _ =>
            Enum.GetNames<Fx>().Select(name => name.ToLowerInvariant()),
        ["Atlas/{strAtlasName}"] = _ => QualityFrames.Atlases,
        ["sound_{key}"] = _ =>
            SoundBank.All.Select(sound => sound.Key).Where(key => key.StartsWith("sound_")).Select(key => key[6..]),
    };

    /// <summary>Whether a literal builds a name as the program runs, rather than being one.</summary>
    public static bool IsBuilt(string literal) => literal.Contains('{');

    /// <summary>Every name that a literal with a hole can build, or null when its values are not known here.</summary>
    public static IEnumerable<string>? Expand(Lint lint, string literal)
    {
        if (!Holes.TryGetValue(literal, out var values))
            return null;
        var (open, close) = (literal.IndexOf('{'), literal.LastIndexOf('}'));
        return
        [
            .. values(lint)
                .Select(value =>
                    literal[..open] + Convert.ToString(value, CultureInfo.InvariantCulture) + literal[(close + 1)..]
                ),
        ];
    }

    public static string Unknown(string literal) =>
        $"\"{literal}\" builds a name whose values the lint does not know; list them in {nameof(BuiltNames)}";

    static IEnumerable<object> Tiers() => Numbers((int)eQuality.Green, (int)eQuality.Orange);

    static IEnumerable<object> Numbers(int first, int last) => Enumerable.Range(first, last - first + 1).Cast<object>();

    // Any feature may be named: the tip of a closed one, or the notice of one that opens.
    static IEnumerable<object> Features(Lint _) => Enum.GetValues<eFuncUnlock>().Cast<object>();
}
