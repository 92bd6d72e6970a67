namespace Ashline.Game.Home;

/// <summary>The choice of a hero to work in a building.</summary>
public sealed class FormNpcAppoint : Form;
