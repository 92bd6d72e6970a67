namespace Ashline.Game.Modes;

/// <summary>The choice of heroes for a dispatch mission.</summary>
public sealed class FormDispatchSelect : Form;
