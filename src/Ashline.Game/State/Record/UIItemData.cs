namespace Ashline.Game.State;

/// <summary>The base of the records that a grid of the interface shows.</summary>
public class UIItemData;
