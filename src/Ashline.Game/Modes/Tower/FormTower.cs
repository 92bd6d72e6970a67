namespace Ashline.Game.Modes;

/// <summary>The tower and its floors.</summary>
public sealed class FormTower : Form;
