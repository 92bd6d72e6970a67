namespace Ashline.Game.Shop;

/// <summary>The pack for a first purchase.</summary>
public sealed class FormFirstPayPack : Form;
