namespace Ashline.Engine;

/// <summary>A bar that shows a value between two limits.</summary>
public sealed class Slider : Component
{
    float value;

    /// <summary>Stretched from the left edge of its parent over the value's share of it.</summary>
    public Node? FillRect { get; set; }

    /// <summary>Filled to the value's share; an alternative to <see cref="FillRect"/>.</summary>
    public Image? FillImage { get; set; }

    /// <summary>Anchored at the value's share of its parent's width.</summary>
    public Node? Handle { get; set; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 1;

    /// <summary>Reads back within the limits.</summary>
    public float Value
    {
        get => Math.Max(Min, Math.Min(value, Max));
        set
        {
            this.value = float.IsNaN(value) ? Min : value;
            Show();
        }
    }

    public float NormalizedValue => Max > Min ? (Value - Min) / (Max - Min) : 0;

    protected override void OnEnable() => Show();

    void Show()
    {
        if (!IsRunning)
            return;

        float share = NormalizedValue;
        FillImage?.FillAmount = share;
        if (FillRect != null)
        {
            FillRect.Rect.AnchorMax = FillRect.Rect.AnchorMax with { X = share };
            FillRect.SetActive(share > 0);
        }
        if (Handle != null)
        {
            Handle.Rect.AnchorMin = Handle.Rect.AnchorMin with { X = share };
            Handle.Rect.AnchorMax = Handle.Rect.AnchorMax with { X = share };
        }
    }
}
