namespace Ashline.Game.Shop;

/// <summary>Main-line rewards, daily tasks and achievements.</summary>
public sealed class FormTask : Form;
