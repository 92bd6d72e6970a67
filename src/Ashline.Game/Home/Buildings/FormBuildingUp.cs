namespace Ashline.Game.Home;

/// <summary>A building's upgrade popup.</summary>
public sealed class FormBuildingUp : Form;
