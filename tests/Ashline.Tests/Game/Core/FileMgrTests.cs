/*
 * Tests how FileMgr keeps records through queued writes, failed writes, damaged files and a killed
 * process. WriteFile returns a task, and the Write helper waits for it so that the file is in
 * place before a test tampers with it. Successive saves matter: a damaged newest save is expected
 * to fall back on the one before. Each test works in the data folder of its own harness.
 */
using System.Diagnostics;

namespace Ashline.Tests.Game.Core;

public sealed class FileMgrTests : IDisposable
{
    const string Save = GameDataMgr.SaveFileName;

    readonly GameHarness game = new GameHarness().LoadGameScene();

    static FileMgr Files => FileMgr.Instance;

    string SavePath => Path.Combine(game.DataFolder, Save);

    public void Dispose() => game.Dispose();

    [Fact]
    public void WritesAreSnapshotsInOrderAndDrainOnQuit()
    {
        var record = new PlayerData();
        // Gold is raised after each write, so the last write sees 19 while the object ends at 20.
        // Reading 19 back proves that the content was captured at the call and that the last write
        // won.
        for (; record.mGold < 20; record.mGold++)
            Files.WriteFile(record, Save);

        game.Quit();

        Assert.Equal(19, RecordFile.Read<PlayerData>(SavePath)!.mGold);
        // A file holds one type of record, and reading it as another must throw.
        Assert.Throws<InvalidDataException>(() => RecordFile.Read<CardData>(SavePath));
    }

    [Fact]
    public void AFailedWriteSaysSoAndChangesNothing()
    {
        Write(1);
        Files.SaveFile("other", "text");
        // A directory at the temporary file's path makes the write fail before the real file is
        // touched.
        Directory.CreateDirectory(SavePath + ".tmp");

        Assert.Single(game.Provoke(() => Assert.False(Files.WriteFile(new PlayerData(), Save, "other").Result)));

        Assert.Equal(1, Files.ReadFile<PlayerData>(Save)!.mGold);
        // The file named in the failed call must survive too.
        Assert.True(Files.Exists("other"));
    }

    [Fact]
    public void NoCutOrFlippedBitYieldsAWrongRecord()
    {
        Write(1);
        // The second save makes the first one the fallback, so gold tells them apart: 2 is the
        // damaged file's own record, 1 the older one.
        Write(2);
        var good = File.ReadAllBytes(SavePath);
        const int uncheckedHeader = 10;
        var cut = Enumerable.Range(0, good.Length).Select(length => good[..length]);
        // Flips the lowest bit of one byte at a time, leaving out the first ten bytes. The cuts
        // cover every length from 0 to one short of the whole.
        var flipped = Enumerable
            .Range(uncheckedHeader, good.Length - uncheckedHeader)
            .Select(at => good.Select((value, i) => (byte)(i == at ? value ^ 1 : value)).ToArray());

        foreach (var damaged in cut.Concat(flipped).Append(new byte[good.Length]))
        {
            File.WriteAllBytes(SavePath, damaged);
            var recovered = Files.RecoverFile<PlayerData>(Save)!;

            // A flip that deflate has no use for leaves the content, and so the record, as it was.
            if (recovered.mGold == 2 && damaged.Length == good.Length)
                Assert.Equal(RecordJson.Write(new PlayerData { mGold = 2 }), RecordJson.Write(recovered));
            else
            {
                Assert.Equal(1, recovered.mGold);
                Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".damaged1"));
                // Removed so that the next damaged file is set aside under the same name.
                File.Delete(SavePath + ".damaged1");
            }
        }
    }

    [Fact]
    public void AProcessKilledWhileSavingLeavesItsLastConfirmedSave()
    {
        // The fixed seed gives the same delays on every run, though where the process is when it
        // dies still varies.
        var delays = new Random(1);
        var tools = typeof(GameHarness).Assembly.Location;
        for (var round = 0; round < 8; round++)
        {
            using var victim = Process.Start(
                new ProcessStartInfo("dotnet", [tools, "save-loop", game.DataFolder]) { RedirectStandardOutput = true }
            )!;
            victim.StandardOutput.ReadLine();
            // The first line is skipped and the second is a confirmed save version, so at least
            // one save is complete before the kill.
            var confirmed = victim.StandardOutput.ReadLine();
            Thread.Sleep(delays.Next(40));
            victim.Kill();
            victim.WaitForExit();
            // The last piece after the split is either empty or a line cut off by the kill, so it
            // is dropped: "5\n6\n7" gives 6. If no whole line is left, the version read earlier
            // stands.
            confirmed = victim.StandardOutput.ReadToEnd().Split('\n').SkipLast(1).LastOrDefault() ?? confirmed;

            // The recovered version may be higher, since a save can finish before its line is
            // printed.
            Assert.True(Files.RecoverFile<PlayerData>(Save)!.mSaveVersion >= double.Parse(confirmed!));
            Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged*"));
        }
    }

    [Fact]
    public void TheKeyValueStoreSkipsMalformedLines()
    {
        // A line needs exactly one colon, so "broken" and "b:2:3" are both dropped, and saving
        // writes back only what was understood.
        Files.SaveFile("commonConfig.cfg", "a:1\nbroken\nb:2:3\n");
        Files.Init();
        Files.AddValue("c", "4");
        Files.Save();

        Assert.Equal("a:1\nc:4\n", Files.LoadFile("commonConfig.cfg"));
    }

    static void Write(double gold) => Assert.True(Files.WriteFile(new PlayerData { mGold = gold }, Save).Result);
}
