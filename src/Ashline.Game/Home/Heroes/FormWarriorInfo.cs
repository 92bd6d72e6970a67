namespace Ashline.Game.Home;

/// <summary>One hero's level, stars, skill and armour.</summary>
public sealed class FormWarriorInfo : Form;
