namespace Ashline.Art;

/// <summary>The names under which the reward screens ask for the kit's surfaces, and the popup banners of the packs.</summary>
static class RewardSprites
{
    static readonly Dictionary<string, string> Aliases = new()
    {
        ["bg_kelingqu"] = Surface.CardLit,
        ["bg_renwukuang"] = Surface.Card,
        ["dengji_bg_1"] = Role.Pay.RoundFace,
        ["dengji_bg_2"] = Role.Off.RoundFace,
        ["but_tuozhuang"] = Role.Advert.Face,
        ["ui_tongyong_button_01"] = Role.Pay.Face,
        ["biaoqian_lanse"] = Surface.BlueBadge,
        ["xianshi_tankuang_1"] = "UI/banner_1",
        ["xianshi_tankuang_2"] = "UI/banner_1_3",
        ["xianshi_tankuang_3"] = "UI/banner_1_2",
    };

    [Registers]
    static void Register()
    {
        foreach (var (name, path) in Aliases)
            Resources.Register($"Sprite/UI/{name}", () => Kit.Sprite(path)!);
    }
}
