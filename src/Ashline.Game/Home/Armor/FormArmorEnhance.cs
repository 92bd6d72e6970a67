namespace Ashline.Game.Home;

/// <summary>The screen where armour is compounded.</summary>
public sealed class FormArmorEnhance : Form;
