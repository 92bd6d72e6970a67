namespace Ashline.Game.UI;

/// <summary>The odds of everything in a drop group.</summary>
public sealed class FormDropAll : Form;
