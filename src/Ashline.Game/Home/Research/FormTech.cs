namespace Ashline.Game.Home;

/// <summary>The research lines.</summary>
public sealed class FormTech : Form;
