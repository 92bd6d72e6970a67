namespace Ashline.Game.Shop;

/// <summary>The offer of the reward track's pass.</summary>
public sealed class FormBuyBattlepass : Form;
