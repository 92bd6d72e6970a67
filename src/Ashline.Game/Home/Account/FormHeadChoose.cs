namespace Ashline.Game.Home;

/// <summary>The choice of the account's portrait.</summary>
public sealed class FormHeadChoose : Form;
