namespace Ashline.Game.State;

/// <summary>The ids that the item table reserves for the currencies.</summary>
public static class ItemIds
{
    public const int Gold = 1;
    public const int Diamond = 2;
    public const int Liveness = 3;
    public const int SurvivalPoint = 4;
    public const int Exp = 5;
    public const int CardPoint = 6;
    public const int RecruitTicket = 7;
}
