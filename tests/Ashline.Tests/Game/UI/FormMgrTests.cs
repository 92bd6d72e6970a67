/*
 * Checks the order in which FormMgr shows, closes and signals forms, using small Recorder forms
 * instead of real screens. The constructor registers a template per form type, from which FormMgr
 * builds the form when it is pushed. The forms write to one shared log: the type name with + and
 * the first parameter on show, - on close and ! on an event. A test compares the joined log with
 * one string, clearing it first where the set-up does not matter.
 */
namespace Ashline.Tests.Game.UI;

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
    public void AFullFormCoversTheOneBeneathUntilItCloses()
    {
        Forms.pushForm<Home>(1);
        // A covered full form gets OnClose, and when the cover closes it is shown again with the
        // parameter it was first given, hence the second Home+1.
        Forms.pushForm<Second>()!.OnClickClose();

        Assert.Equal("Home+1 Home- Second+ Second- Home+1", Log());
    }

    [Fact]
    public void OpeningAFormThatIsLowerInTheStackClosesThoseAboveIt()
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
    public void AFullFormClosesThePopupOnTopAndLeavesTheScreenBeneathShown()
    {
        var home = Forms.pushForm<Home>()!;
        Forms.pushPopForm<Popup>();
        log.Clear();
        // With a popup on top, the new full form closes that popup and nothing more, so Home gets
        // no OnClose here, unlike in the first test.
        Forms.pushForm<Second>();

        Assert.Equal("Popup- Second+", Log());
        Assert.True(home.IsShow());
    }

    [Fact]
    public void APopupReopensAndClosesInItsPlace()
    {
        Forms.pushPopForm<Popup>(1);
        var other = Forms.pushPopForm<Other>();
        Forms.pushPopForm<Popup>(2)!.OnClickClose();

        Assert.Equal("Popup+1 Other+ Popup+2 Popup-", Log());
        Assert.Same(other, Forms.GetTopForm());
    }

    [Fact]
    public void EventsRunUpTheStackThroughChildrenAndReachAFormOpenedOnTheWay()
    {
        var home = Forms.pushForm<Home>()!;
        home.mListChildForm.Add(Forms.GetFreeInCache("Form/Other")!);
        // This handler is added after the form's own listener, so Second! is logged before Popup+;
        // the popup pushed in mid-dispatch must still get the event.
        Forms.pushForm<Second>()!.CtorEvent()[GameEvent.UPDATE_MAIN_TOP] += _ => Forms.pushPopForm<Popup>();
        log.Clear();
        Forms.SendUIEvent(GameEvent.UPDATE_MAIN_TOP);

        Assert.Equal("Home! Other! Second! Popup+ Popup!", Log());
        Assert.NotNull(Forms.GetFormFromStack<Other>());
    }

    [Fact]
    public void AMissingTemplateChangesNothingAndTipsStayAboveNewForms()
    {
        var home = Forms.pushForm<Home>()!;
        // Recorder itself has no template registered, unlike its four subclasses.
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

        /// <summary>
        /// A form pushed without parameters yields null here, which the string shows as nothing, as
        /// in "Second+".
        /// </summary>
        protected override void OnShow() => Note!($"{GetType().Name}+{ParamAt<object>(0)}");

        protected override void OnClose() => Note!($"{GetType().Name}-");
    }

    sealed class Home : Recorder;

    sealed class Second : Recorder;

    sealed class Popup : Recorder;

    sealed class Other : Recorder;
}
