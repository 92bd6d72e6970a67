namespace Ashline.Game.State;

/// <summary>When a shop restocks next, and how often it was restocked by hand.</summary>
public sealed class ShopRefreshData
{
    public DateTime refreshTime;
    public int refreshCount;
}
