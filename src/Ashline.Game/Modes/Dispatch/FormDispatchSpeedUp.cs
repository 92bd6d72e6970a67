namespace Ashline.Game.Modes;

/// <summary>The offer to finish a dispatch mission at once.</summary>
public sealed class FormDispatchSpeedUp : Form;
