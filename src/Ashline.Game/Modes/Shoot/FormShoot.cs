namespace Ashline.Game.Modes;

/// <summary>The shooting range's HUD.</summary>
public sealed class FormShoot : Form;
