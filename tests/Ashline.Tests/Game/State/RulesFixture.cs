namespace Ashline.Tests.Game.State;

/// <summary>A new player in the real game scene, with small tables of its own, so that balancing breaks no test.</summary>
public abstract class RulesFixture : IDisposable
{
    protected const int Green = 40001;
    protected const int OtherGreen = 40002;
    protected const int Blue = 40003;
    protected const int Orange = 40004;
    protected const int Purple = 40005;
    protected const int Spare = 40006;
    protected const int ResearchCard = 101;
    protected const int Scrap = 110;

    static readonly Type[] Screens =
    [
        typeof(FormGetItemTips),
        typeof(FormGetWarrior),
        typeof(FormTechUnlock),
        typeof(FormComic),
    ];

    protected RulesFixture()
    {
        Game = new GameHarness().LoadGameScene();
        SmallTables.Install();
        // Screens would want art and text for these rows, so the fixture notes the popups and plays their part.
        // The reward popup is left real: what it grants is what a player gets.
        foreach (var form in Screens)
            Resources.Override("Prefab/Form/" + form.Name, null);
        FormMgr.Instance.PopupRequested += OnPopup;
        Game.LoadRecord();
    }

    protected GameHarness Game { get; }

    /// <summary>
    /// The first parameter of each popup that the rules have opened. Rewards asked for while the reward popup is open
    /// are granted and wait in it, so they are not listed.
    /// </summary>
    protected List<object?> Popups { get; } = [];

    protected static GameDataMgr Data => GameDataMgr.Instance;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void ReachGroup(int group) => Data.playerData.mFightingMission = group * 100;

    protected static WarriorData Hero(int id) => Data.getOwnWarriorDataByID(id)!;

    /// <summary>Puts a form on the stack that notes the arguments of each event of one kind.</summary>
    protected static List<object?[]> Hear(GameEvent key)
    {
        List<object?[]> heard = [];
        Resources.Override($"Prefab/Form/{nameof(Listener)}", () => new Node().Add(new Listener()).Node);
        FormMgr.Instance.pushForm<Listener>()!.CtorEvent()[key] = heard.Add;
        return heard;
    }

    void OnPopup(Type form, object?[] param)
    {
        Popups.Add(param[0]);
    }

    sealed class Listener : Form;
}
