namespace Ashline.Game.Shop;

/// <summary>The running limited-time offers.</summary>
public sealed class FormLimitActivity : Form;
