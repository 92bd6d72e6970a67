/*
 * Drives the goto navigation on a running game and checks which form ends up on top and which tab
 * the main form has selected. Each test opens the main frame through OpenAt, asks FormGotoMgr for
 * a goal and runs the game for a second before reading the form stack. The group passed to OpenAt
 * decides the outcome: at 28 goals are reached, at 2 the tested ones are refused.
 */
namespace Ashline.Tests.Game.UI;

public sealed class NavigationTests : IDisposable
{
    readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    static FormMgr Forms => FormMgr.Instance;

    void OpenAt(int group)
    {
        game.LoadLivedIn(group);
        SceneMgr.GameSetting.bShowGuide = false;
        game.OpenMainFrame();
    }

    /// <summary>
    /// Goals that are tabs keep FormMain on top and change its tab; the others leave the tab on
    /// Fight. Null and Count move nothing.
    /// </summary>
    [Theory]
    [InlineData(FormGotoType.Building, "FormBuildingUp", "Fight")]
    [InlineData(FormGotoType.Fight, "FormFightingSelect", "Fight")]
    [InlineData(FormGotoType.Warrior, "FormMain", "Warrior")]
    [InlineData(FormGotoType.Equip, "FormMain", "ArmorEnhance")]
    [InlineData(FormGotoType.Shop, "FormMain", "Shop")]
    [InlineData(FormGotoType.Tech, "FormTech", "Fight")]
    [InlineData(FormGotoType.FactoryReward, "FormFactoryReward", "Fight")]
    [InlineData(FormGotoType.Account, "FormAccountInfo", "Fight")]
    [InlineData(FormGotoType.Null, "FormMain", "Fight")]
    [InlineData(FormGotoType.Count, "FormMain", "Fight")]
    public void EachGoalLeadsToItsScreen(FormGotoType place, string screen, string tab)
    {
        OpenAt(28);

        FormGotoMgr.Instance.GotoForm(place);
        game.Run(1);

        Assert.Equal(screen, Forms.GetTopForm()?.GetType().Name);
        Assert.Equal(tab, Forms.GetFormFromStack<FormMain>()!.mSelectFormType.ToString());
    }

    [Theory]
    [InlineData(FormGotoType.Tech)]
    [InlineData(FormGotoType.FactoryReward)]
    [InlineData(FormGotoType.Warrior)]
    [InlineData(FormGotoType.Shop)]
    public void ALockedFeatureOpensNothingAndSaysWhy(FormGotoType place)
    {
        OpenAt(2);

        FormGotoMgr.Instance.GotoForm(place);
        game.Run(1);

        Assert.IsType<FormMain>(Forms.GetTopForm());
        Assert.Equal(MainFormSwitchType.Fight, Forms.GetFormFromStack<FormMain>()!.mSelectFormType);
        // One non-empty text in the tip is enough, so wording and language don't matter.
        Assert.Contains(
            Scenes.FindComponent<FormTipMsg>()!.Node.GetAllInChildren<Text>(),
            text => text.Value.Length > 0
        );
    }
}
