namespace Ashline.Tests;

public sealed class FormMgrTests : IDisposable
{
    readonly GameHarness game = new GameHarness().LoadGameScene();
    readonly List<string> log = [];

    public FormMgrTests()
    {
        Template<Home>();
        Template<Second>();
        Template<Popup>();
        Template<Other>();
    }

    static FormMgr Forms => FormMgr.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_full_form_covers_the_one_beneath_until_it_closes()
    {
        Forms.pushForm<Home>(1);
        Forms.pushForm<Second>()!.OnClickClose();

        Assert.Equal("Home+1 Home- Second+ Second- Home+1", Log());
    }

    [Fact]
    public void Opening_a_form_that_is_lower_in_the_stack_closes_those_above_it()
    {
        Forms.pushForm<Home>();
        Forms.pushForm<Second>();
        Forms.pushPopForm<Popup>();
        log.Clear();
        Forms.pushForm<Home>(2);

        Assert.Equal("Popup- Second- Home+2", Log());
        Assert.Null(Forms.GetFormFromStack<Second>());
    }

    [Fact]
    public void A_full_form_closes_the_popup_on_top_and_leaves_the_screen_beneath_shown()
    {
        var home = Forms.pushForm<Home>()!;
        Forms.pushPopForm<Popup>();
        log.Clear();
        Forms.pushForm<Second>();

        Assert.Equal("Popup- Second+", Log());
        Assert.True(home.IsShow());
    }

    [Fact]
    public void A_popup_reopens_and_closes_in_its_place()
    {
        Forms.pushPopForm<Popup>(1);
        var other = Forms.pushPopForm<Other>();
        Forms.pushPopForm<Popup>(2)!.OnClickClose();

        Assert.Equal("Popup+1 Other+ Popup+2 Popup-", Log());
        Assert.Same(other, Forms.GetTopForm());
    }

    [Fact]
    public void Events_run_up_the_stack_through_children_and_reach_a_form_opened_on_the_way()
    {
        var home = Forms.pushForm<Home>()!;
        home.mListChildForm.Add(Forms.GetFreeInCache("Form/Other")!);
        Forms.pushForm<Second>()!.CtorEvent()[GameEvent.UPDATE_MAIN_TOP] += _ => Forms.pushPopForm<Popup>();
        log.Clear();
        Forms.SendUIEvent(GameEvent.UPDATE_MAIN_TOP);

        Assert.Equal("Home! Other! Second! Popup+ Popup!", Log());
        Assert.NotNull(Forms.GetFormFromStack<Other>());
    }

    [Fact]
    public void A_missing_template_changes_nothing_and_tips_stay_above_new_forms()
    {
        var home = Forms.pushForm<Home>()!;
        Assert.Null(Forms.pushForm<Recorder>());
        Assert.True(home.IsShow());

        ToolsMgr.ShowTips("Hello");
        Forms.pushPopForm<Popup>();
        Assert.True(Scenes.FindComponent<FormTipMsg>()!.Node.SiblingIndex > Forms.GetTopForm()!.Node.SiblingIndex);
    }

    string Log() => string.Join(' ', log);

    void Template<T>()
        where T : Recorder, new() =>
        Resources.Override($"Prefab/Form/{typeof(T).Name}", () => Kit.Bare(_ => new T { Note = log.Add }));

    class Recorder : Form
    {
        public Action<string>? Note;

        protected override void OnCreate() => Listen(GameEvent.UPDATE_MAIN_TOP, () => Note!($"{GetType().Name}!"));

        protected override void OnShow() => Note!($"{GetType().Name}+{ParamAt<object>(0)}");

        protected override void OnClose() => Note!($"{GetType().Name}-");
    }

    sealed class Home : Recorder;

    sealed class Second : Recorder;

    sealed class Popup : Recorder;

    sealed class Other : Recorder;
}
