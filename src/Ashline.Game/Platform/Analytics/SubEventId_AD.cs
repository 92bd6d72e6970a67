namespace Ashline.Game.Platform;

/// <summary>Rewarded-advert placements. The member name is part of the label key that is sent.</summary>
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
