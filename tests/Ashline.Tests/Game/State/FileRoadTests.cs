/*
 * Puts damaged files, folders, links, pipes and oversized files where the game keeps its save,
 * cloud copy and profile, then runs real loads and writes over them. Most tests first make a good
 * state through SaveTwice or LoadRecord, spoil one path, and act again. They expect bad content to
 * be kept under a .damaged name, the previous save to play, and later writes to land in real
 * files. Each test has its own harness, and Dispose closes it.
 */
using System.Diagnostics;
using System.IO.Compression;
using System.Text;

namespace Ashline.Tests.Game.State;

/// <summary>Files of the data folder that are not what they seem, met by the real load and the real writes.</summary>
public sealed class FileRoadTests : IDisposable
{
    readonly GameHarness game = new GameHarness().UseLocalServices();

    static GameDataMgr Data => GameDataMgr.Instance;

    string SavePath => InFolder(GameDataMgr.SaveFileName);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each name must have a case in Put, which has no default: an unknown one would leave the save
    /// path empty.
    /// </summary>
    public static TheoryData<string> NoSaves => ["{}", "folder", "link to a save", "/dev/zero", "pipe", "huge", "bomb"];

    [Theory]
    [MemberData(nameof(NoSaves))]
    public void WhatIsNoSaveIsSetAsideAndThePreviousOnePlays(string kind)
    {
        // The second save moves the first into the previous slot, so both hold 5 diamonds and
        // losing the newest costs nothing.
        SaveTwice(diamonds: 5);
        var good = File.ReadAllBytes(SavePath);
        File.Delete(SavePath);
        Put(kind, SavePath, good);

        game.LoadRecord();

        Assert.Null(Application.FatalError);
        Assert.Equal(5, Data.Diamond);
        Assert.True(Present(SavePath + ".damaged1"));
        Data.SaveGameData(true);
        game.Quit();
        // LinkTarget is null only if the new save is no link, so a write that followed the old
        // link would be noticed here.
        Assert.Null(new FileInfo(SavePath).LinkTarget);
        Assert.Equal(5, RecordFile.Read<PlayerData>(SavePath)!.mDiamond);
        Assert.True(Present(SavePath + ".damaged1"));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.tmp"));
    }

    [Fact]
    public void ADamagedCloudCopyIsSetAsideOnceAndNeverReadAgain()
    {
        SaveTwice(diamonds: 5);
        var cloudCopy = InFolder(GameDataMgr.CloudCopyFileName);
        for (var launch = 1; launch <= 2; launch++)
        {
            File.WriteAllText(cloudCopy, $"damaged {launch}");
            game.LoadRecord();
            Assert.Equal(5, Data.Diamond);
            game.Quit();
        }
        // This third launch has no new damage. The log count of two below shows that files already
        // set aside are not reported again.
        game.LoadRecord();

        Assert.Equal(["damaged 1", "damaged 2"], Kept(cloudCopy));
        Assert.Equal(2, game.LogLines.Count(line => line.Contains("is damaged and is kept as")));
    }

    [Fact]
    public void ADamagedProfileIsKeptEachTimeUnderANameOfItsOwn()
    {
        var profile = InFolder("profile.json");
        game.LoadRecord();
        // The three contents fail differently: JSON that breaks off, a list where an object
        // belongs, and a number where Scores should hold something else.
        foreach (var damage in (string[])["{", "[1]", "{\"Scores\":7}"])
        {
            File.WriteAllText(profile, damage);
            SignIn();
        }

        Assert.Equal(["{", "[1]", "{\"Scores\":7}"], Kept(profile));
        Assert.Contains("LastSignIn", File.ReadAllText(profile));
    }

    [Fact]
    public void NoWriteGoesThroughALink()
    {
        var victim = InFolder("victim");
        File.WriteAllText(victim, "untouched");
        game.LoadRecord();
        Data.SaveGameData(true);
        FileMgr.Flush();
        var previous = RecordFile.PreviousPath(SavePath);
        // CreateSymbolicLink throws if the name is taken, so the previous save has to go first.
        // Deleting a missing file does nothing.
        File.Delete(previous);
        // These are the names a write passes through on its way: the save's draft, the previous
        // save, and the profile's draft, which carries the process id.
        string[] links = [SavePath + ".tmp", previous, InFolder($"profile.json.{Environment.ProcessId}.tmp")];
        foreach (var link in links)
            File.CreateSymbolicLink(link, victim);

        Data.SaveGameData(true);
        SignIn();
        FileMgr.Flush();

        Assert.Equal("untouched", File.ReadAllText(victim));
        Assert.Equal(Data.playerData.mSaveVersion, RecordFile.Read<PlayerData>(SavePath)!.mSaveVersion);
        // Each save raises the version by one, so the previous slot must hold exactly one less
        // than the current save.
        Assert.Equal(Data.playerData.mSaveVersion - 1, RecordFile.Read<PlayerData>(previous)!.mSaveVersion);
        Assert.Contains("LastSignIn", File.ReadAllText(InFolder("profile.json")));
        Assert.All(links, link => Assert.Null(new FileInfo(link).LinkTarget));
    }

    [Fact]
    public void AFolderWhereThePreviousSaveIsKeptIsSetAsideAndTheSaveLands()
    {
        game.LoadRecord();
        Data.SaveGameData(true);
        FileMgr.Flush();
        var previous = RecordFile.PreviousPath(SavePath);
        File.Delete(previous);
        // The inner folder makes the obstacle non-empty, so it cannot be removed by a plain
        // delete, and it shows later that the contents were kept.
        Directory.CreateDirectory(Path.Combine(previous, "inside"));

        Data.SaveGameData(true);
        FileMgr.Flush();

        Assert.Null(UnwrittenFiles.Newest);
        Assert.Equal(Data.playerData.mSaveVersion, RecordFile.Read<PlayerData>(SavePath)!.mSaveVersion);
        Assert.Equal(Data.playerData.mSaveVersion - 1, RecordFile.Read<PlayerData>(previous)!.mSaveVersion);
        Assert.True(Directory.Exists(Path.Combine(previous + ".damaged1", "inside")));
    }

    [Fact]
    public void AProfileOrCloudSlotThatCannotBeWrittenLeavesNoDraftAndIsNamedUntilAWriteLands()
    {
        game.LoadRecord();
        SignIn();
        string[] files = [InFolder("profile.json"), InFolder(Path.Combine("cloud", "gamesave.json"))];

        // A folder in the profile's place would be set aside as damaged: this one stands where its draft goes.
        string[] obstacles = [$"{files[0]}.{Environment.ProcessId}.tmp", files[1]];

        foreach (var obstacle in obstacles)
            Directory.CreateDirectory(Path.Combine(obstacle, "in the way"));

        WriteBoth();
        var said = new StringWriter();
        // The result is 1 while any file is unwritten and 0 once none is; the text must name both
        // files, not only the newest failure.
        Assert.Equal(1, GameHost.SayUnwritten(said));
        Assert.All(
            files,
            file =>
                Assert.Contains(
                    $"could not save {Path.GetFileName(file)} in {Path.GetDirectoryName(file)}: ",
                    $"{said}"
                )
        );
        // GetFiles lists no folders, so the obstacle whose name ends in .tmp does not count as a
        // draft left behind.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.tmp", SearchOption.AllDirectories));

        Array.ForEach(obstacles, obstacle => Directory.Delete(obstacle, recursive: true));
        WriteBoth();
        Assert.Equal(0, GameHost.SayUnwritten(TextWriter.Null));
        Assert.Null(UnwrittenFiles.Newest);
    }

    void WriteBoth()
    {
        SignIn();
        PlatformBridge.Current.Call("GameService", "saveGame", "gamesave", "{}");
        game.Step();
    }

    /// <summary>
    /// Ends with Quit, so the caller can change the files on disk and then load them as a new
    /// launch would.
    /// </summary>
    void SaveTwice(double diamonds)
    {
        game.LoadRecord();
        Data.Diamond = diamonds;
        Data.SaveGameData(true);
        Data.SaveGameData(true);
        game.Quit();
    }

    /// <summary>
    /// The login answers through a callback, so the game is stepped until the answer has come.
    /// </summary>
    void SignIn()
    {
        var answered = false;
        SDKMgr.Login(_ => answered = true);
        game.RunUntil(() => answered);
    }

    string InFolder(string name) => Path.Combine(game.DataFolder, name);

    /// <summary>
    /// Expects the path to be free, as creating a folder, link or pipe fails on a taken name. Only
    /// the link case uses the good bytes.
    /// </summary>
    static void Put(string kind, string path, byte[] good)
    {
        switch (kind)
        {
            // The wrapping and heading are those of a real record, so only the empty object inside
            // tells that this is no save.
            case "{}":
                RecordFile.Write(path, Encoding.UTF8.GetBytes("PlayerData\n{}"));
                break;
            case "folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "link to a save":
                File.WriteAllBytes(path + ".elsewhere", good);
                File.CreateSymbolicLink(path, path + ".elsewhere");
                break;
            case "/dev/zero":
                // This device never reaches an end, so a reader that waits for the end of the file
                // would not come back.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "pipe":
                // Opening a pipe for reading blocks until someone opens it for writing, which
                // nobody does here.
                Process.Start("mkfifo", [path])!.WaitForExit();
                break;
            case "huge":
                // The L matters: 3 << 30 does not fit an int and would turn negative, while 3L <<
                // 30 is 3,221,225,472 bytes.
                using (var file = File.Create(path))
                    file.SetLength(3L << 30);
                break;
            case "bomb":
                // Members of a gzip file follow one another: these few megabytes inflate to 3 GB.
                var zeros = new MemoryStream();
                using (var zip = new GZipStream(zeros, CompressionLevel.Fastest, leaveOpen: true))
                    zip.Write(new byte[DataFile.MostBytes]);
                using (var file = File.Create(path))
                {
                    // The heading is a gzip member of its own and comes first, so the inflated
                    // data starts like a genuine record.
                    file.Write(RecordFileHeading());
                    for (var i = 0; i < 48; i++)
                        file.Write(zeros.GetBuffer().AsSpan(0, (int)zeros.Length));
                }
                break;
        }
    }

    /// <summary>
    /// The zip must be disposed before the bytes are taken, because only then does it write the end
    /// of its member.
    /// </summary>
    static byte[] RecordFileHeading()
    {
        var heading = new MemoryStream();
        using (var zip = new GZipStream(heading, CompressionLevel.Fastest, leaveOpen: true))
            zip.Write(Encoding.UTF8.GetBytes("PlayerData\n"));
        return heading.ToArray();
    }

    /// <summary>
    /// Path.Exists follows links and is false for one whose target is gone; LinkTarget still finds
    /// such a link.
    /// </summary>
    static bool Present(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget != null;

    /// <summary>
    /// Names are sorted as text, which matches the order of damage only up to nine files:
    /// .damaged10 would come before .damaged2.
    /// </summary>
    static string[] Kept(string path) =>
        [
            .. Directory
                .GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".damaged*")
                .Order()
                .Select(File.ReadAllText),
        ];
}
