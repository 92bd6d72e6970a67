namespace Ashline.Game.UI;

/// <summary>The reward popup, which grants what it shows.</summary>
public sealed class FormGetItem : Form;
