namespace Ashline.Game.Home;

/// <summary>The dialogue before or after a fight.</summary>
public sealed class FormStory : Form;
