/*
 * Counts frames and, once updateInterval has passed, shows their average rate and starts counting
 * afresh.
 */
namespace Ashline.Game.UI;

/// <summary>Shows the frame rate in the top left corner of its node.</summary>
public sealed class fpsShow : Component
{
    public float updateInterval = 0.5f;

    Text label = null!;
    double lastInterval;
    int frames;

    protected override void OnStart()
    {
        lastInterval = Time.RealTime;
        label = Node.AddChild("Fps").Add(new Text { FontSize = 60, Color = new Color(1, 0, 0) });
        var rect = label.Node.Rect;
        // UnitY is (0, 1), the top left corner, so the offset below means 20 right and 20 down.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.UnitY;
        (rect.AnchoredPosition, rect.Size) = (new Vector2(20, -20), new Vector2(100, 50));
    }

    protected override void OnUpdate()
    {
        frames++;
        var seconds = Time.RealTime - lastInterval;
        if (seconds < updateInterval)
            return;
        // Divides by the time really elapsed, not by the interval: 30 frames in 0.6 seconds show
        // 50.
        label.Value = $"{frames / seconds:F0}";
        (frames, lastInterval) = (0, Time.RealTime);
    }
}
