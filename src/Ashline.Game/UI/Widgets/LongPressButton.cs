/*
 * Tells a tap from a hold by two timers that run while the button is pressed. OnUpdate raises the
 * click repeatedly during a hold, and OnPointerUp raises it once if no repeat came first.
 */
namespace Ashline.Game.UI;

/// <summary>A button that fires once for a tap, and again and again while it is held.</summary>
public sealed class LongPressButton : Button
{
    const float fStartTime = 0.3f;
    const float fInterval = 0.08f;

    public bool bEnableLongPress = true;

    bool bLongPressed;
    float fStartTimer;
    float fTimer;

    public event Action? OnLongButtonClick;

    public void Press()
    {
        fTimer = 0;
        OnLongButtonClick?.Invoke();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        base.OnPointerUp(e);
        var repeated = bLongPressed;
        (fStartTimer, bLongPressed) = (0, false);
        if (!repeated && Interactable)
            Press();
    }

    /// <summary>
    /// Leaves bLongPressed set, so a release after repeats still adds no extra click.
    /// </summary>
    public override void OnPointerExit(PointerEvent e)
    {
        base.OnPointerExit(e);
        fStartTimer = fTimer = 0;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (fStartTimer, fTimer, bLongPressed) = (0, 0, false);
    }

    protected override void OnUpdate()
    {
        if (!IsPressed || !bEnableLongPress)
            return;
        fStartTimer += Time.Delta;
        // The first repeat comes after about 0.38 seconds, 0.3 plus 0.08; Press then clears only
        // fTimer, so later ones need just 0.08.
        if (fStartTimer > fStartTime)
            fTimer += Time.Delta;
        if (fTimer <= fInterval)
            return;
        bLongPressed = true;
        Press();
    }
}
