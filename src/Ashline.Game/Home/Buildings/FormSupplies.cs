namespace Ashline.Game.Home;

/// <summary>Hours of income, collected at once.</summary>
public sealed class FormSupplies : Form;
