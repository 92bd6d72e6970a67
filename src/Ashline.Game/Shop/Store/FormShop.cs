namespace Ashline.Game.Shop;

/// <summary>The shop and its tabs.</summary>
public sealed class FormShop : Form;
