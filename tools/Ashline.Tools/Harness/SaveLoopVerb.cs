/*
 * Registers a hidden command that rewrites one player record in the given folder, printing a
 * rising version number, until it is killed or a write reports failure.
 */
using System.CommandLine;

namespace Ashline.Tools;

/// <summary>A process that does nothing but save, for the test that kills it in mid-write.</summary>
static class SaveLoopVerb
{
    [Verb]
    static Command Create()
    {
        var folder = new Argument<string>("folder");
        var command = new Command("save-loop", "Saves a record again and again until killed") { folder };
        command.Hidden = true;
        command.SetAction(arguments => Run(arguments.GetRequiredValue(folder)));
        return command;
    }

    static void Run(string folder)
    {
        Application.DataFolder = folder;
        var files = new FileMgr();
        var record = files.RecoverFile<PlayerData>(GameDataMgr.SaveFileName) ?? new PlayerData();
        record.mListOwnArmor = [.. Enumerable.Range(0, 2000).Select(id => new ArmorData(id, 1, 0))];
        // The number is printed before its write, which already carries the next one: 5 is
        // printed, 6 is saved. Waiting on Result keeps writes from overlapping.
        do Console.WriteLine(record.mSaveVersion++);
        while (files.WriteFile(record, GameDataMgr.SaveFileName).Result);
    }
}
