namespace Ashline.Desktop;

/// <summary>The player as the local services know them: when they last signed in, and their best tower scores.</summary>
public sealed class LocalProfile
{
    public const int MostScores = 8;

    const string FileName = "profile.data";

    public DateTime LastSignIn;

    /// <summary>The best first.</summary>
    public List<TowerScore> Scores = [];

    public static LocalProfile Load()
    {
        FileMgr.Flush();
        return FileMgr.Instance.RecoverFile<LocalProfile>(FileName) ?? new();
    }

    public void SignIn()
    {
        LastSignIn = Time.DeviceNow;
        Save();
    }

    /// <summary>A floor keeps the date on which it was first reached.</summary>
    public void Submit(long floor)
    {
        Scores.Add(new TowerScore { Floor = floor, Date = Time.DeviceNow });
        Scores = [.. Scores.DistinctBy(score => score.Floor).OrderByDescending(score => score.Floor).Take(MostScores)];
        Save();
    }

    void Save() => FileMgr.Instance.WriteFile(this, FileName);
}

/// <summary>A tower floor, and when it was reached.</summary>
public sealed class TowerScore
{
    public long Floor;
    public DateTime Date;
}
