namespace Ashline.Game.UI;

/// <summary>The first screen: it loads the record and opens the main frame.</summary>
public sealed class FormStart : Form;
