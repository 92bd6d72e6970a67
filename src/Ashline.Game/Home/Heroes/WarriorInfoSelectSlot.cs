/*
 * Shows one owned hero as a portrait. Each reset reads the slot's WarriorInfoSelectData and takes
 * the icon, frame, selection mark, size and red dot from it; other data leaves the slot as it was.
 */
using Ashline.Game.Config;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>An owned hero in the detail screen's strip of portraits.</summary>
public sealed class WarriorInfoSelectData : UIItemData
{
    public required WarriorData mInfo;
    public required WarriorConfigData mConfig;
    public bool bSelected;
}

/// <summary>A portrait that switches the detail screen to its hero.</summary>
public sealed class WarriorInfoSelectSlot : UIItemSlot
{
    public required Image imgQuality;
    public required Image imgIcon;
    public Node? goSelectedFlag;
    public required RedDotItem redDotItem;

    protected override void OnReset()
    {
        if (nItemData is not WarriorInfoSelectData hero)
            return;
        ToolsMgr.GetRewardInfo((int)eRewardType.Warrior, hero.mConfig.warriorID, out var head, out var frame);
        (imgIcon.Sprite, imgQuality.Sprite) = (head, frame);
        goSelectedFlag?.SetActive(hero.bSelected);
        // Runs for both states, so a portrait that loses the selection shrinks from 1.1 back to 1
        // on its next reset.
        imgQuality.Node.TweenScale(hero.bSelected ? 1.1f : 1, 0.1f);
        redDotItem.nTarget = hero.mConfig.warriorID;
        redDotItem.Refresh();
    }
}
