namespace Ashline.Game.State;

/// <summary>The kinds of gift pack.</summary>
public enum eGiftPackType
{
    LimitPack = 1,
    Newcomer = 2,
    FirstPay = 3,
    Daily = 4,
}
