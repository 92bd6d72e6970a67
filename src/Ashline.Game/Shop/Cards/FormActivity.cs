namespace Ashline.Game.Shop;

/// <summary>The card-flip activity.</summary>
public sealed class FormActivity : Form;
