namespace Ashline.Game.UI;

/// <summary>The overlay that covers a switch between modes.</summary>
public sealed class FormLoading : Form;
