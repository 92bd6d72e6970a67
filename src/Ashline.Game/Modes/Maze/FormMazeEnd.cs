namespace Ashline.Game.Modes;

/// <summary>The end of a maze.</summary>
public sealed class FormMazeEnd : Form;
