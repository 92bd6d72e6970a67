namespace Ashline.Game.Battle;

/// <summary>The fight's HUD.</summary>
public sealed class FormFighting : Form;
