/*
 * Plays cards through the fighting form as a player would and checks the hand, the energy and the
 * cooldown display. Tests start a fight with the inherited skirmish, write energy or cooldowns
 * straight into the shared game data, then tap or let the game run and read the form back. Energy
 * grows while a fight runs, so tests set it just before the step that depends on it.
 */
using System.Globalization;

namespace Ashline.Tests.Game.Battle;

public sealed class FightHudTests : FightFixture
{
    static readonly int[] Trio = [Rook, Juno, 40003];

    static FormFighting Hud => FormMgr.Instance.GetFormFromStack<FormFighting>()!;

    /// <summary>
    /// One entry for each cell of the grid, in cell order; a cell without a card gives null, so
    /// positions still match.
    /// </summary>
    static List<PlayerBehaviour?> Hand =>
        [.. Enumerable.Range(0, Hud.mListGrid.Count).Select(cell => Hud.CardAt(cell)?.mPlayer)];

    [Fact]
    public void TheDealGivesEveryHeroACardBeforeAnyGetsASecond()
    {
        skirmish.Wave(0, (skirmish.Kind(), 1)).Start(Trio);
        var hand = Hand;
        // With three heroes the first three cells must hold three different ones; a hand opening
        // Rook, Rook, Juno would give 2.
        Assert.Equal(Fight.getFightingWarrior().Count, hand.Take(3).Distinct().Count());
        Assert.All(hand, Assert.NotNull);
        Assert.NotNull(Hud.mNextSlot.mPlayer);
    }

    [Fact]
    public void APlayedCardCostsItsEnergyAndTheNextIsDrawnFromHeroesWithFewerThanTwo()
    {
        skirmish.Wave(0, (skirmish.Kind(), 1)).Start(Trio);
        game.Run(0.5);
        Data.FightingSkillValue = ConfigDataManager.GlobalData.maxSkillValue;
        var card = Hud.CardAt(0)!;
        var (hero, cost) = (card.mPlayer!, card.mPlayer!.mWarriorConfig!.skillCostValue);
        var energy = Data.FightingSkillValue;

        game.Tap(card);
        // The tolerance allows for energy that grows back while the tap is handled.
        Assert.Equal(energy - cost, Data.FightingSkillValue, 0.5f);
        Assert.True(hero.IsCasting);
        Assert.Null(Hud.CardAt(0)?.mPlayer);

        game.RunUntil(() => Hud.CardAt(0)?.mPlayer is not null, seconds: 10);
        // The waiting card's hero had fewer than two cards when drawn, so the hand may hold at
        // most one more of that hero.
        Assert.InRange(Hand.Count(each => each == Hud.mNextSlot.mPlayer), 0, 1);
    }

    [Fact]
    public void ACardInItsCoolDownCostsNothing()
    {
        skirmish.Wave(0, (skirmish.Kind(), 1)).Start(Trio);
        game.Run(0.5);
        var card = Hud.CardAt(1)!;
        var energy = Data.FightingSkillValue = ConfigDataManager.GlobalData.maxSkillValue;
        Data.addSkillCD(card.mPlayer!.mWarriorConfig!.skillID);

        game.Tap(card);
        Assert.Equal(energy, Data.FightingSkillValue);
        Assert.False(card.mPlayer.IsCasting);
        Assert.Same(card, Hud.CardAt(1));
    }

    [Fact]
    public void ACoolingCardCountsItsSecondsDownUnderAShadeThatSweepsAway()
    {
        skirmish.Wave(0, (skirmish.Kind(), 1)).Start(Trio);
        game.Run(0.5);
        var card = Hud.CardAt(1)!;
        var skill = card.mPlayer!.mWarriorConfig!.skillID;
        Data.FightingSkillValue = ConfigDataManager.GlobalData.maxSkillValue;
        Data.addSkillCD(skill);
        var cooldown = Data.getSkillCD(skill);

        game.Run(0.1);
        Assert.True(card.mTxtSkillCD.Node.ActiveInHierarchy);
        // Seconds are rounded up: a cooldown of 10 stands at 9.9 after this run and still reads
        // 10.
        Assert.Equal(MathF.Ceiling(cooldown - 0.1f).ToString(CultureInfo.InvariantCulture), card.mTxtSkillCD.Value);
        var shade = card.mSliderSkillCD.FillImage!.FillAmount;
        Assert.InRange(shade, 0.9f, 1);
        Assert.False(card.goReady.ActiveInHierarchy);

        game.Run(cooldown / 2);
        Assert.Equal(
            MathF.Ceiling(Data.getSkillCD(skill)).ToString(CultureInfo.InvariantCulture),
            card.mTxtSkillCD.Value
        );
        // Slightly more than half the cooldown is gone, so the shade is a little under 0.5; the
        // range leaves room for whole frames.
        Assert.InRange(card.mSliderSkillCD.FillImage!.FillAmount, 0.3f, 0.6f);

        game.Run(cooldown / 2 + 0.5f);
        Assert.False(card.mTxtSkillCD.Node.ActiveInHierarchy);
        Assert.True(card.goReady.ActiveInHierarchy);
    }

    [Fact]
    public void AGreyCardTappedAgainAndAgainKeepsOneTipThatEachTapRenews()
    {
        skirmish.Wave(0, (skirmish.Kind(), 1)).Start(Trio);
        game.Run(0.5);
        var card = Hud.CardAt(0)!;
        var refusal = Localization.Get("str_not_enough_2_get_skill");
        for (var tap = 0; tap < 8; tap++)
        {
            // Emptied before each tap, because energy gained during the runs could otherwise pay
            // for the card.
            Data.FightingSkillValue = 0;
            game.Tap(card);
            game.Run(0.2);
            Assert.Equal([refusal], GameHarness.Tips());
        }

        // It stands its whole time from the last tap, then goes.
        game.Run(TipsMsgItem.HoldFor(refusal) - 0.3);
        // The last tap is now 0.1 seconds short of a full hold (0.2 in the loop, then the hold
        // less 0.3), while the first is well past it, so only a renewed tip can still stand.
        Assert.Equal([refusal], GameHarness.Tips());
        game.Run(3);
        Assert.Empty(GameHarness.Tips());
    }

    [Fact]
    public void EnergyRestsWhileTheFightIsPausedOrWon()
    {
        var monster = Face(Rook, skirmish.Kind())[0];
        Data.FightingSkillValue = 1;
        Fight.mFightingPause = true;
        game.Run(2);
        Assert.Equal(1, Data.FightingSkillValue);
        Fight.mFightingPause = false;
        game.Run(1);
        Assert.True(Data.FightingSkillValue > 1);
        Kill(monster);
        // Gives the fight two frames to notice its win before the energy is read.
        game.Step(2);
        var left = Data.FightingSkillValue;
        game.Run(1);
        Assert.Equal(left, Data.FightingSkillValue);
    }
}
