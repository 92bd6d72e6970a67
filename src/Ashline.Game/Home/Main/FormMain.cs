namespace Ashline.Game.Home;

/// <summary>The main frame: the top bar and the five tabs.</summary>
public sealed class FormMain : Form;
