namespace Ashline.Game.Home;

/// <summary>The base map.</summary>
public sealed class FormMainGame : Form;
