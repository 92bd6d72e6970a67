/*
 * Checks by taps on the sign-in popup that a reached day pays its configured reward once, that a
 * day ahead pays nothing, and that the daily refresh opens the next.
 */
namespace Ashline.Tests.Game.Shop;

public sealed class SigninScreenTests : ShopScreenFixture
{
    [Fact]
    public void AReachedDayIsGivenOnceADayAheadNotAtAllAndMidnightOpensTheNext()
    {
        // One signed-in day with no claims recorded makes day 1 claimable; day n sits at days[n -
        // 1].
        Data.playerData.nTotalSigninDays = 1;
        Data.playerData.dicSigninRewardData.Clear();
        var form = OpenPopup<FormSignin>();
        var days = form.signinGrid.getListSlot().Cast<SigninItemSlot>().ToList();
        var before = Holdings();

        DoubleTapOn(days[1].txtSignCountDesc.Node);
        Assert.Empty(Change(before));
        DoubleTapOn(days[0].goCanget);
        Assert.Equal(Gain(ConfigDataManager.getSignInConfigData(1)!.reward), Change(before));
        CollectRewards();
        Assert.True(days[0].goGetted.ActiveSelf);
        Assert.True(days[1].goWaitSignin.ActiveSelf);

        // CheckSignIn has to count the new day before the event redraws the form.
        Game.Jump((Data.GetRefreshDateTime() - Game.Now).TotalSeconds + 1);
        Data.CheckSignIn();
        Forms.SendUIEvent(GameEvent.UPDATE_FORM_SIGNIN);
        Game.Run(1);
        before = Holdings();
        DoubleTapOn(days[1].goCanget);
        Assert.Equal(Gain(ConfigDataManager.getSignInConfigData(2)!.reward), Change(before));
    }
}
