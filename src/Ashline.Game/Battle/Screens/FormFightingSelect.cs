namespace Ashline.Game.Battle;

/// <summary>The briefing before a fight.</summary>
public sealed class FormFightingSelect : Form;
