namespace Ashline.Game.Battle;

/// <summary>The results of a fight.</summary>
public sealed class FormFightingEnd : Form;
