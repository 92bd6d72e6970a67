namespace Ashline.Tools;

// The base map: the current mission's marker, and what to spend on before it.
sealed partial class Player
{
    bool ActAtHome()
    {
        // A lesson whose hole is still opening takes no tap yet, and a restart now would lose it for good.
        if (SceneMgr.Instance.mType != SceneType.Main || Loading() || FormGuide.mIsInGuide)
            return false;
        if (Map() is not { } map)
            return TapFirst("btnFight");
        if (!spentSinceFight)
        {
            spentSinceFight = true;
            var levels = HeroLevels();
            var bought = Spend();
            if (lostLast && (!bought || HeroLevels() == levels || lossesInARow >= 3))
                WaitForIncome();
            return true;
        }
        if (VisitNewFeature() || PlaySideModes())
            return true;
        return GoToMarker(map);
    }

    bool spentSinceFight;
    bool lostLast;
    int lossesInARow;

    static int HeroLevels() => Data.DicWarriorData.Values.Sum(hero => hero.mLvl + hero.mStar);

    static bool Loading() => Scenes.Find(GameScene.UIRoot)?.GetInChildren<FormLoading>() is not null;

    bool GoToMarker(FormMainGame map)
    {
        var id = Data.FightingGroupID.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (map.transLvlSelectionRoot.Find(id)?.FindDeep("btnHead") is { } head && Eyes.CanReach(head))
        {
            Tap(head, $"the marker of group {id}");
            return true;
        }
        return TapFirst("btnUp");
    }
}
