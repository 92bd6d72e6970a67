namespace Ashline.Game.Shop;

/// <summary>The offer of reward-track points.</summary>
public sealed class FormBuyExPoint : Form;
