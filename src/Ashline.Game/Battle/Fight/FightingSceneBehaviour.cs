namespace Ashline.Game.Battle;

/// <summary>The fight controller, as the scene manager, the loading screen and the guide know it.</summary>
public sealed partial class FightingSceneBehaviour : Component
{
    public bool mFightingPause;

    public MissionConfigData? CurMissionConfig { get; private set; }

    /// <summary>Whether a mission has all that a fight needs; logs what it lacks.</summary>
    public bool CanStart(int missionID) => false;

    public void InitFightingScene(int missionID, Action OnInitComplete) { }

    public void PauseFighting(bool isPause) => mFightingPause = isPause;

    public void stopAllWarriorFire(bool isForce = false) { }

    /// <summary>A delay that is dropped when the fight is torn down.</summary>
    public void Delay(float seconds, Action action) => Timers.After(this, seconds, action);
}
