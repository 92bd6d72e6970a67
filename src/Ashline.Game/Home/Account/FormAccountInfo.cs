namespace Ashline.Game.Home;

/// <summary>The player's account and settings.</summary>
public sealed class FormAccountInfo : Form;
