namespace Ashline.Game.Shop;

/// <summary>The reward track.</summary>
public sealed class FormBattlepass : Form;
