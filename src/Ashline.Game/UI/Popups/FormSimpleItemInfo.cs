namespace Ashline.Game.UI;

/// <summary>What an item or armour piece is and does.</summary>
public sealed class FormSimpleItemInfo : Form;
