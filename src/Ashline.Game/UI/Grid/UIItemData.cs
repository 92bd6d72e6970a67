namespace Ashline.Game.UI;

/// <summary>The base of the records that a <see cref="UIItemGrid"/> shows.</summary>
public class UIItemData;
