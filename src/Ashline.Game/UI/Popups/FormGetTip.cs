namespace Ashline.Game.UI;

/// <summary>A notice with a single picture.</summary>
public sealed class FormGetTip : Form;
