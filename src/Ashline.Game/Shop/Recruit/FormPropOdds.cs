namespace Ashline.Game.Shop;

/// <summary>The odds of equipment recruitment.</summary>
public sealed class FormPropOdds : Form;
