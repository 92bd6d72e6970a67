namespace Ashline.Tests.Game.Battle;

/// <summary>A real fight in which the heroes hold their fire, so that only what a test does has any effect.</summary>
public abstract class FightFixture : IDisposable
{
    protected const int Rook = 40001;
    protected const int Juno = 40002;
    protected const float LaneX = 11;
    protected const float AtLine = -13.5f;

    private protected readonly GameHarness game = new();
    private protected readonly Skirmish skirmish;

    protected FightFixture()
    {
        game.LoadRecord();
        (SceneMgr.GameSetting.bNormalShoot, SceneMgr.GameSetting.bShowGuide) = (false, false);
        skirmish = new Skirmish(game);
    }

    protected static FightingSceneBehaviour Fight => GameHarness.Fight;

    protected static GameDataMgr Data => GameDataMgr.Instance;

    protected static PlayerBehaviour Hero => Fight.getFightingWarrior()[0];

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Put(MonsterBehaviour monster, float z, float x = 0) =>
        monster.Node.Position = new Vector3(LaneX + x, 0, z);

    protected static void Hit(MonsterBehaviour monster, double damage) =>
        monster.beHint(damage, false, true, eBeHitAniType.Small);

    protected static void Kill(MonsterBehaviour monster) => Hit(monster, 1e9);

    protected static double Wounds(MonsterBehaviour monster) => monster.mMaxHp - monster.mHp;

    /// <summary>Starts a fight of one monster of each kind against one hero.</summary>
    protected List<MonsterBehaviour> Face(int hero, params MonsterConfigData[] kinds) =>
        skirmish.Wave(0, [.. kinds.Select(kind => (kind, 1))]).Start(hero);
}
