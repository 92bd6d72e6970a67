namespace Ashline.Game.Shop;

/// <summary>The odds of hero recruitment.</summary>
public sealed class FormRecruitOdds : Form;
