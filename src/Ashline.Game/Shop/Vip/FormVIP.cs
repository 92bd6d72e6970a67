namespace Ashline.Game.Shop;

/// <summary>The VIP membership.</summary>
public sealed class FormVIP : Form;
