namespace Ashline.Game.Shop;

/// <summary>The reveal of recruited heroes.</summary>
public sealed class FormRecruitCard : Form;
