namespace Ashline.Engine;

/// <summary>Fades its node and everything below it as one, or lets the pointer pass through them.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool BlocksRaycasts { get; set; } = true;
}
