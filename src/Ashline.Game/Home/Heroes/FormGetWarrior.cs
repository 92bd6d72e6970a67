namespace Ashline.Game.Home;

/// <summary>The arrival of a new hero.</summary>
public sealed class FormGetWarrior : Form;
