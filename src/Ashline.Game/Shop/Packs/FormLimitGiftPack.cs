namespace Ashline.Game.Shop;

/// <summary>A gift pack offered for a limited time.</summary>
public sealed class FormLimitGiftPack : Form;
