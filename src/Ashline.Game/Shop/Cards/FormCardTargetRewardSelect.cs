namespace Ashline.Game.Shop;

/// <summary>The choice of the card board's prize.</summary>
public sealed class FormCardTargetRewardSelect : Form;
