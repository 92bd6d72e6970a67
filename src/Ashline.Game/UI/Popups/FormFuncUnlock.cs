namespace Ashline.Game.UI;

/// <summary>The notice that a feature has opened.</summary>
public sealed class FormFuncUnlock : Form;
