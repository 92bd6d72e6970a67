namespace Ashline.Game.Shop;

/// <summary>The offer of keys for the card board.</summary>
public sealed class FormBuyKey : Form;
