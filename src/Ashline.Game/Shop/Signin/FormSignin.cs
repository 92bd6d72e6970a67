namespace Ashline.Game.Shop;

/// <summary>The daily sign-in rewards.</summary>
public sealed class FormSignin : Form;
