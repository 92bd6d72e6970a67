namespace Ashline.Game.Home;

/// <summary>The feedback box.</summary>
public sealed class FormFeedBack : Form;
