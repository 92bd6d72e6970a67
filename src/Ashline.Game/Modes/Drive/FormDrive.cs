namespace Ashline.Game.Modes;

/// <summary>The driving run's HUD.</summary>
public sealed class FormDrive : Form;
