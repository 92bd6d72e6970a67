namespace Ashline.Game.UI;

/// <summary>A fill and a countdown that show how far a cool-down has run.</summary>
public sealed class CdProgress : Component
{
    public required Image imgProgressFill;
    public required Text txtProgress;

    public float GetProgress() => imgProgressFill.FillAmount;

    public void SetProgress(float remainSeconds, float totalTime)
    {
        imgProgressFill.FillAmount = totalTime > 0 ? Math.Clamp((totalTime - remainSeconds) / totalTime, 0, 1) : 1;
        var left = TimeSpan.FromSeconds((long)remainSeconds);
        txtProgress.Value = $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }
}
