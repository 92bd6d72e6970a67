using Ashline.Game.Core;

namespace Ashline.Game.State;

/// <summary>Holds the player's record and every rule that reads or changes it, one family of rules a file.</summary>
public sealed partial class GameDataMgr : Singleton<GameDataMgr>
{
    /// <summary>The one record of the run. Unset until it is loaded; see <see cref="HasRecord"/>.</summary>
    public PlayerData playerData = null!;

    public bool HasRecord => playerData is not null;

    public bool IsGameBGMOpen
    {
        get => !HasRecord || playerData.mIsGameBGMOpen;
        set => playerData.mIsGameBGMOpen = value;
    }

    public bool IsGameSoundOpen
    {
        get => !HasRecord || playerData.mIsGameSoundOpen;
        set => playerData.mIsGameSoundOpen = value;
    }

    public bool IsStoryBeforePlayed
    {
        get => playerData.isBeforeStoryPlayed;
        set => playerData.isBeforeStoryPlayed = value;
    }

    public int AccountHeadWarriorID
    {
        get => playerData.nAccountHeadWarriorID;
        set => playerData.nAccountHeadWarriorID = value;
    }

    public string? AccountID
    {
        get => playerData.mAccountID;
        set => playerData.mAccountID = value;
    }

    public int AccountNameModifyTimes => playerData.nNameModifyTimes;

    public DateTime OffLineTime => playerData.mOffLineTime;

    public bool CheckAccountName(string strName) => true;

    public bool ModifyAccountName(string strNewName)
    {
        playerData.strAccountName = strNewName;
        playerData.nNameModifyTimes++;
        return true;
    }

    public void SetOffLineTime()
    {
        if (HasRecord)
            playerData.mOffLineTime = TimeHandler.Now;
    }
}
