namespace Ashline.Tools;

// The screens around a fight, and the popups that come between.
sealed partial class Player
{
    /// <summary>Buttons that take what a popup offers or go on, in the order a player would pick them.</summary>
    static readonly string[] GoOn =
    [
        "btnClaim",
        "btnGet",
        "btnConfirm",
        "btnOk",
        "btnNext",
        "btnContinue",
        "btnOpenAll",
        "btnSelf",
        "btnOneClose",
        "btnClose",
    ];

    readonly Pacing pacing = new();
    bool countedFight = true;
    double fightStartedAt;
    int visits;
    int fightGroup;

    /// <summary>The lowest share of its hit points that the line fell to in the fight under way, and the cards played in it.</summary>
    double lineLow = 1;
    int cardsPlayed;

    /// <summary>Plays no card in a fight, to show what the cards are worth.</summary>
    public bool NeverCasts { get; init; }

    bool CastCards()
    {
        if (TapFirst("btnResume"))
            return true;
        WatchLine();
        if (NeverCasts)
            return false;
        var form = (FormFighting)Eyes.Top!;
        for (var cell = 0; cell < 5; cell++)
            if (form.Node.FindDeep($"Card{cell}") is { } card && card.Find("Ready") is { ActiveInHierarchy: true })
                if (Eyes.CanReach(card))
                {
                    Tap(card, card.Name);
                    cardsPlayed++;
                    return true;
                }
        return false;
    }

    void WatchLine()
    {
        var most = Data.MaxFailLineHp;
        var left = SceneMgr.Instance.mFighting.FailLineHp;
        // A broken line parks its hit points far above the top.
        if (most > 0)
            lineLow = Math.Min(lineLow, left > most ? 0 : left / most);
    }

    bool LeaveResults()
    {
        var form = Eyes.Top!;
        if (Eyes.FindUnder(form.Node, "btnClose") is not { } close)
            return false;
        var won = form.Node.Find("Win") is { ActiveInHierarchy: true };
        if (!countedFight)
        {
            countedFight = true;
            if (won)
                pacing.Won++;
            else
                pacing.Lost++;
            pacing.FightSeconds += Time.RealTime - fightStartedAt;
            pacing.Fought(won ? lineLow : 0, cardsPlayed);
            lostLast = !won;
            lossesInARow = won ? 0 : lossesInARow + 1;
            output.WriteLine(
                $"  group {fightGroup}: {(won ? "won" : "lost")} in {Time.RealTime - fightStartedAt:F0} s, line down to {lineLow:P0}, {cardsPlayed} cards"
            );
        }
        Tap(close.Node, "btnClose");
        return true;
    }

    /// <summary>
    /// A popup is answered; a full screen that is not part of the way to a fight is left. A popup's help or preview,
    /// laid over its buttons, is closed as a full screen is left.
    /// </summary>
    bool AnswerPopup() =>
        Eyes.Top is { isPopForm: true }
            ? TapFirstThatWorks(GoOn) || TapFirstThatWorks(Closers)
            : TapFirstThatWorks(Closers) || TapFirstThatWorks(GoOn);
}
