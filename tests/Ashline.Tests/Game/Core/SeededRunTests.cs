namespace Ashline.Tests.Game.Core;

/// <summary>A seed fixes the game: what a picture draws changes none of its rolls.</summary>
public sealed class SeededRunTests
{
    const int Seed = 7;
    const int UntilGroup = 10;

    [Fact]
    public void DrawsForLooksLeaveASeededPlaythroughsRecordAsItWas()
    {
        var plain = PlayedRecord(null);

        // As a picture that scatters more numbers, or one more thing, would draw.
        var frame = 0;
        var decorated = PlayedRecord(() =>
        {
            _ = Rng.Looks.Range(0, 10);
            if (++frame % 5 == 0 && SceneMgr.Instance.mType == SceneType.Fight)
                foreach (var monster in SceneMgr.Instance.mFighting.LivingMonsters())
                    monster.mCanvasItem.ShowDamage(1, isCrit: false);
        });

        Assert.Null(RecordCheck.Difference(plain, decorated));
    }

    static ReadOnlyMemory<byte> PlayedRecord(Action? everyFrame)
    {
        using var game = new GameHarness(Seed) { AfterFrame = everyFrame };
        new Player(game, TextWriter.Null).PlayUntil(UntilGroup);
        return RecordFile.Snapshot(GameDataMgr.Instance.playerData).ToArray();
    }
}
