namespace Ashline.Tests.Game.UI;

/// <summary>The notice that progress cannot be saved, in the game as it runs from its start screen.</summary>
public sealed class SaveNoticeTests : IDisposable
{
    static readonly string[] Languages = [Localization.English, Localization.Chinese, Localization.ChineseTraditional];

    readonly GameHarness game = new GameHarness().UseLocalServices();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFailingSaveIsShownOverEveryScreenInEachLanguageUntilAWriteLands()
    {
        game.LoadLivedIn(12);
        game.Quit();
        game.Launch();
        game.RunUntil(() => FormMgr.Instance.GetFormFromStack<FormMain>() is not null, what: "the base");
        game.Run(3);
        Assert.Null(Scenes.FindComponent<FormSaveNotice>());

        // A folder stands where the draft of each write is made, once no write is under way to race it.
        FileMgr.Flush();
        var draft = Path.Combine(game.DataFolder, GameDataMgr.SaveFileName + ".tmp");
        Directory.CreateDirectory(Path.Combine(draft, "in"));
        game.Provoke(() => RunAndFlush(3));
        var notice = Scenes.FindComponent<FormSaveNotice>()!;
        var texts = new List<string>();
        foreach (var language in Languages)
        {
            Localization.Language = language;
            game.Provoke(() => RunAndFlush(0.1));
            texts.Add(string.Join(" / ", notice.Node.GetAllInChildren<Text>().Select(text => text.Value)));
        }
        FormMgr.Instance.pushForm<FormTech>();
        game.Provoke(() => RunAndFlush(3));

        Assert.True(notice.IsShow());
        Assert.Same(notice.Node, notice.Node.Parent!.Children[^1]);
        Assert.Equal(3, texts.Distinct().Count());
        Assert.All(
            Languages.Zip(texts),
            shown => Assert.StartsWith(Localization.Get("str_save_trouble", shown.First), shown.Second)
        );
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.tmp"));

        Directory.Delete(draft, recursive: true);
        RunAndFlush(3);
        Assert.False(notice.IsShow());
    }

    /// <summary>Plays, and lets the writes of that time land or fail before the next frame looks at them.</summary>
    void RunAndFlush(double seconds)
    {
        game.Run(seconds);
        FileMgr.Flush();
        game.Step();
    }
}
