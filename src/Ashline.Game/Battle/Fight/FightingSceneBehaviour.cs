using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Battle;

/// <summary>The fight controller: it builds, ticks and tears down one fight at a time.</summary>
public sealed partial class FightingSceneBehaviour : Component
{
    /// <summary>Logged once a fight's scene is loaded and its fighters are on it; the launch benchmark waits for it.</summary>
    public const string FightBegun = "The fight has begun";

    public required Node mPlayerRoot;
    public required Node mMonsterRoot;

    /// <summary>The parent of bullets and skill effects.</summary>
    public required Node mBulletRoot;

    /// <summary>The birth areas; each is as large as its mesh.</summary>
    public required List<Node> mListMonsterBorn;
    public required List<Node> mListFightPos;

    /// <summary>The hit effect of a critical shot.</summary>
    public required Node mHitBloodEff;

    /// <summary>Stops the tick, monsters and summons, but not the time scale. Also set between fights.</summary>
    public bool mFightingPause = true;

    readonly TimerGroup delays;

    public FightingSceneBehaviour() => delays = new TimerGroup(this);

    /// <summary>None between fights.</summary>
    public MissionConfigData? CurMissionConfig { get; private set; }

    /// <summary>Whether the whole line-up is on the field; no wave enters before.</summary>
    public bool mHaveEnter { get; private set; }

    static GameDataMgr Data => GameDataMgr.Instance;

    /// <summary>Whether a mission has all that a fight needs; logs what it lacks.</summary>
    public bool CanStart(int missionID)
    {
        var mission = ConfigDataManager.getMissionConfigData(missionID);
        if (mission is not null && mission.blockIndex >= 0 && mission.blockIndex < mListObjFailLine.Count)
            return true;
        Log.Error($"Mission {missionID} cannot be fought: it has no {(mission is null ? "row" : "defence line")}");
        return false;
    }

    public void InitFightingScene(int missionID, Action? OnInitComplete)
    {
        CurMissionConfig = ConfigDataManager.getMissionConfigData(missionID);
        if (CurMissionConfig is not { } mission)
            return;
        Atmosphere.Fog = FightFog.Of(mission.bgIndex);
        ToolsMgr.ShowLoading(
            eLoadingType.SwitchScene_Fight,
            _ =>
            {
                ResetFor(mission);
                StartFighting();
                Log.Info($"{FightBegun}: mission {mission.ID}");
                OnInitComplete?.Invoke();
            }
        );
    }

    public void StartFighting()
    {
        if (CurMissionConfig is null)
            return;
        createWarrior();
        createMonster();
        mFightingPause = false;
        mFightingTime = 0;
        RestoreLine();
        Data.NowMonsterCount = TotalMonsterCount;
    }

    public void PauseFighting(bool isPause)
    {
        mFightingPause = isPause;
        foreach (var wave in mDicMonsterGroup.Values)
        foreach (var monster in wave.mListCMonster)
            monster.pauseMonster(isPause);
    }

    /// <summary>Brings a decided fight to a halt. Time must run again, or its results would never come.</summary>
    public void Conclude()
    {
        PauseFighting(true);
        stopAllWarriorFire(true);
        if (IsTimeStopped)
            Time.Scale = 1;
    }

    /// <summary>Tears the fight down. The caller restores the time scale and switches the mode.</summary>
    public void EndFighting()
    {
        mFightingPause = true;
        delays.CancelAll();
        Atmosphere.Fog = null;
        cleanBullet();
        TimerManager.Instance.AddToRemove(PlayerBehaviour.GatlingTimer);
        EffectPool.Clear(mPlayerRoot);
        mListTempWarrior.Clear();
        EffectPool.Clear(mMonsterRoot);
        mDicMonsterGroup.Clear();
        mListVisableMonster.Clear();
        if (CurMissionConfig is { } mission)
            Scenes.Unload(mission.bgIndex);
        CurMissionConfig = null;
        mFightingTime = 0;
        HideSkills();
        HideLineDisplay();
    }

    public void cleanBullet() => EffectPool.Clear(mBulletRoot);

    /// <summary>A delay that is dropped when the fight is torn down.</summary>
    public void Delay(float seconds, Action action) => delays.After(seconds, action);

    protected override void OnUpdate()
    {
        if (mFightingPause || CurMissionConfig is not { } mission || updateMonsterFighting(mission))
            return;
        if (Data.NowMonsterCount <= 0)
        {
            SceneMgr.Instance.EndFighting(FormEndType.Suc);
            return;
        }
        updateMonsterVisable();
        updateWarriorFire();
    }

    void ResetFor(MissionConfigData mission)
    {
        Node.SetActive(true);
        (mFightingPause, mHaveEnter) = (true, false);
        HideSkills();
        RaiseLine(mission.blockIndex);
        Data.FightingSkillValue = 0;
        Data.ClearSkillID();
        Data.mDicWarriorDamage.Clear();
    }
}
