namespace Ashline.Tools;

public sealed partial class GameHarness
{
    public static FightingSceneBehaviour Fight => SceneMgr.Instance.mFighting;

    /// <summary>Replaces the line-up, from the first slot on. Heroes that the player lacks are added at a level.</summary>
    public GameHarness LineUp(int level, params int[] heroIDs)
    {
        var data = GameDataMgr.Instance;
        foreach (var id in heroIDs.Where(id => data.getOwnWarriorDataByID(id) is null))
            data.AddWarrior(id, level);
        data.playerData.mDicWarriorOnbattle.Clear();
        foreach (var (slot, id) in heroIDs.Index())
            data.SetWarriorOnbattle(slot, id);
        return this;
    }

    /// <summary>Starts a mission, with the present line-up unless heroes are named, and plays until they have entered.</summary>
    public FightingSceneBehaviour StartFight(int missionID, params int[] heroIDs)
    {
        if (heroIDs.Length > 0)
            LineUp(1, heroIDs);
        SceneMgr.Instance.switchScene(SceneType.Fight, missionID);
        RunUntil(() => !Fight.mFightingPause);
        RunUntil(() => Fight.mHaveEnter);
        if (FormMgr.Instance.GetTopForm() is FormNewMonster)
        {
            FormMgr.Instance.PopForm();
            Fight.mFightingPause = false;
        }
        return Fight;
    }

    /// <summary>Tears the fight down at once, without the loading screen.</summary>
    public void LeaveFight()
    {
        while (FormMgr.Instance.GetTopForm() is { isPopForm: true } or FormFighting)
            FormMgr.Instance.PopForm();
        Fight.EndFighting();
        Time.Scale = 1;
        SceneMgr.Instance.switchScene(SceneType.Main);
        Step();
    }
}
