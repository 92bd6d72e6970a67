namespace Ashline.Game.UI;

/// <summary>The toast that shows rewards already granted.</summary>
public sealed class FormGetItemTips : Form;
