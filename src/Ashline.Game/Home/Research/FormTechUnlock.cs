namespace Ashline.Game.Home;

/// <summary>The notice that a research line has opened.</summary>
public sealed class FormTechUnlock : Form;
