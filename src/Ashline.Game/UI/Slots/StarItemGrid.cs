/*
 * Lights the first stars of a row and plays star-up effects on single slots. Each ShowStarupEff
 * raises a shared counter and starts a timer, and EndEffect lowers it again. The effect nodes
 * collect in one list and are destroyed together, once no timer is left running.
 */
namespace Ashline.Game.UI;

/// <summary>A row of stars, of which the first few are lit.</summary>
public sealed class StarItemGrid : Component
{
    const float EffectRise = 21;
    const float EffectSeconds = 2.3f;

    public required Node[] goStarLights;
    public required Node[] goStarSlots;
    public Node? goStarUpEffPrefab;

    readonly List<Node> listEffs = [];
    int playing;

    [NotCloned]
    public int starCount
    {
        get => goStarLights.Count(star => star.ActiveInHierarchy);
        set => goStarLights.ShowFirst(value);
    }

    public bool bIsPlayingEff => playing > 0;

    /// <summary>Plays the star-up effect on a star, counted from 1.</summary>
    public void ShowStarupEff(int nStar, Action? OnStarEffComplete = null)
    {
        playing++;
        if (goStarUpEffPrefab?.Clone(goStarSlots[nStar - 1]) is { } effect)
        {
            effect.LocalPosition += new Vector3(0, EffectRise, 0);
            listEffs.Add(effect);
        }
        Timers.After(this, EffectSeconds, () => EndEffect(OnStarEffComplete));
    }

    void EndEffect(Action? onComplete)
    {
        playing--;
        // The counter is lowered before the callback runs, so a callback that starts another
        // effect raises it again and postpones the clean-up.
        onComplete?.Invoke();
        if (bIsPlayingEff)
            return;
        listEffs.ForEach(effect => effect.Destroy());
        listEffs.Clear();
    }
}
