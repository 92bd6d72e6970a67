namespace Ashline.Game.Home;

/// <summary>The developers' test screen.</summary>
public sealed class FormGM : Form;
