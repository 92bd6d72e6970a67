using Ashline.Game.UI;

namespace Ashline.Game.Core;

/// <summary>
/// Warms the form cache, the fight's stage and the character templates, one a frame, for as long as the start screen
/// shows.
/// </summary>
public sealed class GameStartResLoad : Component
{
    public void doResLoad() => StartRoutine(Preload(SceneMgr.GameSetting));

    static IEnumerable<Wait> Preload(GameSetting setting) =>
        OneAFrame(setting.FormPrefabs, WarmForm)
            .Concat(FightStage())
            .Concat(
                OneAFrame(setting.MonsterPrefabs, name => ResourceMgr.Instance.GetResource(name, ResouceType.Monster))
            )
            .Concat(
                OneAFrame(setting.WarriorPrefabs, name => ResourceMgr.Instance.GetResource(name, ResouceType.Warrior))
            );

    /// <summary>The cache hides whatever it hands out, so a form that is already on the screen is left alone.</summary>
    static void WarmForm(string name)
    {
        var formName = FormMgr.FormName(name);
        if (FormMgr.Instance.GetRoot()?.Find(formName) == null)
            FormMgr.Instance.GetFreeInCache(formName);
    }

    static IEnumerable<Wait> FightStage()
    {
        SceneMgr.Instance.PrepareFightingStage();
        yield return Wait.EndOfFrame;
    }

    static IEnumerable<Wait> OneAFrame(List<string> names, Action<string> load)
    {
        foreach (var name in names.Where(name => name != ""))
        {
            load(name);
            yield return Wait.EndOfFrame;
        }
    }
}
