namespace Ashline.Game.State;

// The seven currencies. Spending goes through these setters, after the caller has checked the amount.
public sealed partial class GameDataMgr
{
    public double Gold
    {
        get => playerData.mGold;
        set => StoreAmount(ref playerData.mGold, value, GameEvent.UPDATE_MAIN_GOLD);
    }

    public double Diamond
    {
        get => playerData.mDiamond;
        set => StoreAmount(ref playerData.mDiamond, value, GameEvent.UPDATE_MAIN_DIAMOND);
    }

    public double Exp
    {
        get => playerData.mExp;
        set => StoreAmount(ref playerData.mExp, value, GameEvent.UPDATE_MAIN_EXP);
    }

    public double RecruitTicket
    {
        get => playerData.mRecruitTicket;
        set => StoreAmount(ref playerData.mRecruitTicket, value, GameEvent.UPDATE_MAIN_TICKET);
    }

    public double CardPoint
    {
        get => playerData.mCardPoint;
        set
        {
            playerData.mCardPoint = value;
            Notify(eRedDotType.Card_HaveKey);
        }
    }

    public double Liveness
    {
        get => playerData.mLiveness;
        set => playerData.mLiveness = value;
    }

    public double SurvivalPoint
    {
        get => playerData.mSurvivalPoint;
        set => playerData.mSurvivalPoint = value;
    }

    static void StoreAmount(ref double field, double value, GameEvent changed)
    {
        field = value is < 0 or double.MaxValue ? 0 : value;
        Send(changed);
    }

    /// <summary>False when the change is refused: only keys and tickets can be spent as items.</summary>
    bool ModifyCurrency(eItemType kind, int itemID, double amount)
    {
        switch (kind)
        {
            // The mirror takes what the setter kept, which for tickets is never below none.
            case eItemType.CardPoint:
                CardPoint += amount;
                DicOwnItem[itemID] = CardPoint;
                break;
            case eItemType.RecruitTicket:
                RecruitTicket += amount;
                DicOwnItem[itemID] = RecruitTicket;
                break;
            case var _ when amount < 0:
                return false;
            case eItemType.Gold:
                Gold += amount;
                break;
            case eItemType.Diamond:
                Diamond += amount;
                break;
            case eItemType.Liveness:
                Liveness += amount;
                break;
            case eItemType.SurvivalPoint:
                // An ended season is closed first, or closing it later would wipe these points.
                DateTime1(false);
                SurvivalPoint += amount;
                break;
            case eItemType.Exp:
                Exp += amount;
                break;
        }
        return true;
    }
}
