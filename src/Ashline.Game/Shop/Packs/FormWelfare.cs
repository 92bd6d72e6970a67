namespace Ashline.Game.Shop;

/// <summary>The gift packs.</summary>
public sealed class FormWelfare : Form;
