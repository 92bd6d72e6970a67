namespace Ashline.Engine;

/// <summary>What a track changes on its node.</summary>
public enum TrackChannel
{
    Move,
    Turn,
    Scale,
    Custom,
}

/// <summary>The keyframes of one property of one node.</summary>
public sealed record ClipTrack(string Target, TrackChannel Channel, Keyframe[] Keys)
{
    /// <summary>Runs at an even pace between keys instead of easing in and out of each.</summary>
    public bool Linear { get; init; }

    public Action<Node, float>? Apply { get; init; }

    public Vector3 Sample(float time)
    {
        if (time <= Keys[0].Time)
            return Keys[0].Value;
        for (int i = 1; i < Keys.Length; i++)
        {
            if (time >= Keys[i].Time)
                continue;
            float t = (time - Keys[i - 1].Time) / (Keys[i].Time - Keys[i - 1].Time);
            return Vector3.Lerp(Keys[i - 1].Value, Keys[i].Value, Linear ? t : t * t * (3 - 2 * t));
        }
        return Keys[^1].Value;
    }
}
