namespace Ashline.Game.UI;

/// <summary>The places that offer a rewarded advert. The names go into analytics events.</summary>
public enum SubEventId_AD
{
    factory,
    herolvlupfree,
    supplies,
    itemrecruit,
    goldshopBuy,
    limitpackdiscount,
    battlepassexpoint,
    cardexpoint,
    getitemdouble,
    dailypackfree,
    buildinglvlup,
    herolvlup,
    dispatchRefresh,
    shopHeroRecruit,
    goldshopRefresh,
    upattackbuf,
    mazemaphack,
}
