namespace Ashline.Tests;

public sealed class NewMonsterNoticeTests : IDisposable
{
    const int Rook = 40001;

    readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheNoticeOfANewMonsterCanBeClosedOverAPausedFight()
    {
        game.LoadRecord();
        var skirmish = new Skirmish(game);
        var monster = skirmish.Kind();
        skirmish.Wave(0.5f, (monster, 1)).Start(Rook);
        var fighting = FormMgr.Instance.GetFormFromStack<FormFighting>()!;
        game.Tap(fighting.Node.FindDeep("btnPause")!);

        var notice = FormMgr.Instance.pushPopForm<FormNewMonster>(monster.ID)!;
        game.Run(1.5);
        game.Tap(notice.btnSelf);
        game.Run(1);

        Assert.Same(fighting, FormMgr.Instance.GetTopForm());
        Assert.True(fighting.Node.FindDeep("btnResume")!.ActiveInHierarchy);
    }
}
