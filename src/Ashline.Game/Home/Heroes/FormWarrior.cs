namespace Ashline.Game.Home;

/// <summary>The hero list and the line-up.</summary>
public sealed class FormWarrior : Form;
