namespace Ashline.Game.Modes;

/// <summary>The maze's HUD.</summary>
public sealed class FormMaze : Form;
