namespace Ashline.Game.Modes;

/// <summary>A conversation in the maze.</summary>
public sealed class FormMazeDialogue : Form;
