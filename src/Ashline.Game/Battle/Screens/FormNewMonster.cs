namespace Ashline.Game.Battle;

/// <summary>The notice of a monster met for the first time.</summary>
public sealed class FormNewMonster : Form;
