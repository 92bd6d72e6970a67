/*
 * Checks the card game's rules on the player data: choose a target prize, turn cards for keys, go
 * to the next floor. The order matters, since a turn without a chosen prize does nothing. Draws
 * are random, so the tests run many floors and compare totals that hold for any order of cards.
 */
namespace Ashline.Tests.Game.State;

public sealed class CardRuleTests : RulesFixture
{
    /// <summary>
    /// Asks for the card data on each use, so it follows a floor change or a reload.
    /// </summary>
    static CardData Board => Data.GetCardData();

    [Fact]
    public void ATurnNeedsKeysAndAChosenPrize()
    {
        Data.CardPoint = 2;
        Data.DoTurnCard(0);
        Assert.Equal(2, Data.CardPoint);

        Data.DoSelectTargetReward(Board.listTargetDrops[0]);
        // The 2 keys pay for exactly one turn; card 1 is refused and leaves no entry among the
        // turned cards.
        Data.DoTurnCard(0);
        Data.DoTurnCard(1);

        Assert.Equal(0, Data.CardPoint);
        Assert.Equal([0], Board.dictTurnCards.Keys);
    }

    [Fact]
    public void EveryFloorYieldsItsPrizeAndNoCardTwice()
    {
        const int floors = 40;
        Data.CardPoint = 1000;
        int turns = 0;
        for (int floor = 0; floor < floors; floor++, Data.DoCardGoNextFloor())
        {
            Assert.Equal(2, Board.listTargetDrops.DistinctBy(drop => drop.ItemIndex).Count());
            var prize = Board.listTargetDrops[1];
            Data.DoSelectTargetReward(prize);

            bool won = false;
            // Stops at the prize, and turns counts each card turned, because the totals below are
            // worked out from it.
            for (int card = 0; card < 4 && !won; card++, turns++)
                Data.DoTurnCard(card, isPrize => won = isPrize);

            var turned = Board.dictTurnCards.Values;
            Assert.True(won && prize.Equal(turned.Last()));
            Assert.Distinct(turned.Select(drop => (drop.DropGroupID, drop.ItemIndex)));
            Assert.All(turned.SkipLast(1), drop => Assert.Contains(Board.listAllNormalDrops, drop.Equal));
        }

        Assert.Equal(1000 - 2 * turns, Data.CardPoint);
        // Each turn costs 2 keys and gives one scrap unless it is the winning one, so a floor won
        // on its third card costs 6 keys and yields 2 scraps and 500 diamonds.
        Assert.Equal(turns - floors, Data.getItemCount(Scrap));
        Assert.Equal(floors * 500, Data.Diamond);
    }

    [Fact]
    public void AWonPrizeIsNotDrawnAgainOnItsFloor()
    {
        const int floors = 20;
        Data.CardPoint = 1000;
        for (int floor = 0; floor < floors; floor++, Data.DoCardGoNextFloor())
        {
            Data.DoSelectTargetReward(Board.listTargetDrops[0]);
            // Turning goes on after the win, so all four cards of a floor have to come to one
            // prize and three scraps.
            for (int card = 0; card < 4; card++)
                Data.DoTurnCard(card);
        }

        Assert.Equal((floors * 500, floors * 3), (Data.Diamond, Data.getItemCount(Scrap)));
    }

    [Fact]
    public void TheShownOddsAddUpEvenAfterAReload()
    {
        // The round trip through JSON replaces the player data, so the prize is chosen from a
        // board rebuilt from text.
        Data.playerData = Data.GetPlayerDataFromJson(Data.GetJsonFromPlayerData())!;

        Data.DoSelectTargetReward(Board.listTargetDrops[0]);

        Assert.Equal(1, Board.listNormalDrops.Sum(drop => drop.dropProp) + Board.curSelectTargetReward!.dropProp, 1e-6);
    }

    [Fact]
    public void KeysComeFromDiamondsAndAdverts()
    {
        Data.Diamond = 99;
        Data.DoGetCardExPoint_Diamond();
        Data.DoGetCardExPoint_Diamond();
        // One purchase takes 50 diamonds for 3 keys; the second call changes nothing. The advert
        // adds one key, after which both sources are closed.
        Assert.Equal((49, 3), (Data.Diamond, Data.CardPoint));

        Data.IsVip = true;
        Data.DoGetCardExPoint_Ad();
        Assert.Equal(4, Data.CardPoint);
        Assert.False(Data.CangetCardExPoint_Ad() || Data.CangetCardExPoint_Diamond());
    }
}
