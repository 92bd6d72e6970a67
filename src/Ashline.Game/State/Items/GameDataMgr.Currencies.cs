namespace Ashline.Game.State;

// The seven currencies. Every price is taken through TrySpend, which checks the amount and takes it in one step.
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

    /// <summary>Takes a price when the player holds it; false, with nothing taken, when short. A price of 0 takes nothing.</summary>
    public bool TrySpend(eItemType currency, double amount) => TrySpend([(currency, amount)]);

    /// <summary>Takes every part of a price in a currency of its own, in order, or none of them when any is short.</summary>
    public bool TrySpend(params ReadOnlySpan<(eItemType Currency, double Amount)> price)
    {
        foreach (var (currency, amount) in price)
            if (amount > Held(currency))
                return false;
        foreach (var (currency, amount) in price)
            if (amount > 0)
                Take(currency, amount);
        return true;
    }

    double Held(eItemType currency) =>
        currency switch
        {
            eItemType.Gold => Gold,
            eItemType.Diamond => Diamond,
            eItemType.Exp => Exp,
            eItemType.RecruitTicket => RecruitTicket,
            eItemType.CardPoint => CardPoint,
            eItemType.Liveness => Liveness,
            eItemType.SurvivalPoint => SurvivalPoint,
            _ => throw new ArgumentOutOfRangeException(nameof(currency), currency, "not a currency"),
        };

    void Take(eItemType currency, double amount)
    {
        switch (currency)
        {
            // Tickets and keys are items too: their mirror follows, and taking them runs the research check.
            case eItemType.RecruitTicket:
                ModifyItem(ItemIds.RecruitTicket, -amount);
                break;
            case eItemType.CardPoint:
                ModifyItem(ItemIds.CardPoint, -amount);
                break;
            case eItemType.Gold:
                Gold -= amount;
                break;
            case eItemType.Diamond:
                Diamond -= amount;
                break;
            case eItemType.Exp:
                Exp -= amount;
                break;
            case eItemType.Liveness:
                Liveness -= amount;
                break;
            case eItemType.SurvivalPoint:
                SurvivalPoint -= amount;
                break;
        }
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
