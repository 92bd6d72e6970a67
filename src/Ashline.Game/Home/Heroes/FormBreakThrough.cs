namespace Ashline.Game.Home;

/// <summary>A hero's breakthrough.</summary>
public sealed class FormBreakThrough : Form;
