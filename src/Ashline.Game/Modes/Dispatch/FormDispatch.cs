namespace Ashline.Game.Modes;

/// <summary>The list of dispatch missions.</summary>
public sealed class FormDispatch : Form;
