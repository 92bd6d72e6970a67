namespace Ashline.Game.Modes;

/// <summary>The hub that leads to the side modes.</summary>
public sealed class FormAdventure : Form;
