using System.Text;
using System.Text.Json;
using Ashline.Game.Core;
using Ashline.Game.Platform;

namespace Ashline.Game.State;

public sealed partial class GameDataMgr
{
    public const string SaveFileName = "gameData.data";
    public const string CloudCopyFileName = "gameData_cloud.data";

    const double SaveSeconds = 2;
    const double UploadSeconds = 30;

    // In real seconds since start-up: the game clock can jump back, and saving would stop until it caught up.
    double saveDataTime;
    double saveCloudDataTime = -1;

    bool cameFromCloudCopy;
    bool awaitsRestart;

    /// <summary>Writes the record and, once the cloud copy has been compared, uploads it.</summary>
    /// <param name="isForce">False for the tick of every frame, which is throttled and keeps out of fights and runs.</param>
    public void SaveGameData(bool isForce = false)
    {
        if (!HasRecord || awaitsRestart)
            return;
        var now = Time.RealTime;
        if (!isForce && (now < saveDataTime || IsInAction))
            return;

        playerData.mSaveVersion++;
        FileMgr.Instance.WriteFile(playerData, SaveFileName, supersedes: cameFromCloudCopy ? CloudCopyFileName : null);
        saveDataTime = now + SaveSeconds;

        if (!CloudDataMgr.bCheckComplete || (!isForce && now <= saveCloudDataTime))
            return;
        SavePlayerDataToCloud(null);
        if (!isForce)
            saveCloudDataTime = now + UploadSeconds;
    }

    public void SavePlayerDataToCloud(Action<eSDKResultType>? _OnSaveGameData)
    {
        var json = GetJsonFromPlayerData();
        if (json.Length == 0)
            _OnSaveGameData?.Invoke(eSDKResultType.Fail);
        else
            SDKMgr.SaveGameData(json, _OnSaveGameData);
    }

    /// <summary>Restarts the game with another record. When that cannot be written, play goes on with this one.</summary>
    public bool RestartWith(PlayerData record)
    {
        if (!FileMgr.Instance.WriteFile(record, CloudCopyFileName).Result)
        {
            // The player is told, and plays on with the record that keeps being saved: nothing waits to be written.
            FileMgr.Instance.Abandon(CloudCopyFileName);
            return false;
        }

        // From here on a save could only upload the abandoned record over the chosen one.
        awaitsRestart = true;
        SDKMgr.RestartGame();
        return true;
    }

    /// <summary>The record as JSON; empty when it cannot be written.</summary>
    public string GetJsonFromPlayerData()
    {
        try
        {
            return HasRecord ? RecordJson.Write(playerData) : "";
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            Log.Exception(e);
            return "";
        }
    }

    /// <summary>The record in a JSON text; null when the text is empty or holds none, or only part of one.</summary>
    public PlayerData? GetPlayerDataFromJson(string? strJson)
    {
        try
        {
            return string.IsNullOrEmpty(strJson)
                ? null
                : RecordJson.ReadStored<PlayerData>(Encoding.UTF8.GetBytes(strJson));
        }
        catch (JsonException e)
        {
            Log.Warning("The text holds no player record. " + e.Message);
            return null;
        }
    }

    public bool IsNewerVersionData(PlayerData? _playerData) => _playerData?.mSaveVersion > playerData.mSaveVersion;

    static bool IsInAction => SceneMgr.Instance.mType is SceneType.Fight or SceneType.Drive or SceneType.Shoot;

    /// <summary>The exit save. It is only queued: the host waits for the writes on its way out.</summary>
    void SaveOnQuit() => SaveGameData(true);
}
