namespace Ashline.Game.Home;

/// <summary>The choice of how many of an item to use.</summary>
public sealed class FormUseItem : Form;
