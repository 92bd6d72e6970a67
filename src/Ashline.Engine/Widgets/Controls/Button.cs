namespace Ashline.Engine;

/// <summary>Runs an action when tapped, and dips while it is held.</summary>
public class Button
    : Component,
        IClickHandler,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerEnterHandler,
        IPointerExitHandler
{
    const float DipSeconds = 0.07f;

    bool down;
    bool inside;
    float dipAtChange;
    double changedAt;

    /// <summary>The action wired in the layout; a clone's points into the clone.</summary>
    public Action? OnClick { get; set; }

    /// <summary>Listeners added while the game runs; a clone starts with none.</summary>
    public event Action? Clicked;

    /// <summary>When false the button ignores taps, still blocks them, and is drawn grey.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The size it is drawn at while held; 1 for backdrops and other buttons that should keep still.</summary>
    public float PressedScale { get; set; } = 0.94f;

    public bool IsPressed => down && inside && Interactable;

    /// <summary>The dip only affects drawing, so it fights with no tween and never moves the edge from under the finger.</summary>
    public float DrawScale => float.Lerp(1, PressedScale, Dip);

    float Dip =>
        Math.Clamp(dipAtChange + (float)(Time.RealTime - changedAt) / (IsPressed ? DipSeconds : -DipSeconds), 0, 1);

    /// <summary>Acts as a tap does.</summary>
    public virtual void Click()
    {
        if (!Interactable)
            return;
        OnClick?.Invoke();
        Clicked?.Invoke();
    }

    public void ClearListeners() => Clicked = null;

    public virtual void OnPointerClick(PointerEvent e) => Click();

    public virtual void OnPointerDown(PointerEvent e) => SetState(down: true, inside: true);

    public virtual void OnPointerUp(PointerEvent e) => SetState(down: false, inside);

    public virtual void OnPointerEnter(PointerEvent e) => SetState(down, inside: true);

    public virtual void OnPointerExit(PointerEvent e) => SetState(down, inside: false);

    protected override void OnDisable() => (down, inside, dipAtChange) = (false, false, 0);

    void SetState(bool down, bool inside)
    {
        (dipAtChange, changedAt) = (Dip, Time.RealTime);
        (this.down, this.inside) = (down, inside);
    }
}
