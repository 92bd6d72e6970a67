namespace Ashline.Game.Home;

/// <summary>The items in storage.</summary>
public sealed class FormStorage : Form;
