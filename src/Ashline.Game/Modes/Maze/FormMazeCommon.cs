namespace Ashline.Game.Modes;

/// <summary>What a maze cell holds.</summary>
public sealed class FormMazeCommon : Form;
