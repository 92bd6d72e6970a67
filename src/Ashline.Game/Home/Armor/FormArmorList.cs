namespace Ashline.Game.Home;

/// <summary>The choice of an armour piece to wear.</summary>
public sealed class FormArmorList : Form;
