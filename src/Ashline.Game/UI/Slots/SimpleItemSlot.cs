/*
 * Draws one reward as an icon, a frame, an amount and, for a timed card, a duration tag. OnReset
 * is the one path to the screen: it takes the slot's SimpleItemData and passes it to the three
 * Draw methods, each of which sets its widgets in both directions, shown or hidden, so that a
 * reused slot sheds the previous reward's layout. SetSlot drives the same path for a slot outside
 * a grid.
 */
using Ashline.Game.Core;
using Ashline.Game.Home;
using Ashline.Game.State;

namespace Ashline.Game.UI;

/// <summary>A reward's icon in the frame of its quality, with its amount. A tap tells what it is.</summary>
public sealed class SimpleItemSlot : UIItemSlot
{
    const int Minute = 60;
    const int Hour = 3600;
    const float TaggedIconScale = 0.78f;
    const float TaggedIconDrop = 0.07f;

    public required Image imgQuality;
    public required Image imgIcon;
    public required Image imgHeroIcon;
    public required Text txtCount;
    public required Node goHero;
    public required Node goFragmentFlag;
    public ArmorStarGrid? starGrid;

    /// <summary>Its parent is shown and hidden with it.</summary>
    public Text? mTxtCardLast;
    public Button? btnClick;
    public bool bCanClickShowInfo = true;

    /// <summary>Fills and shows a slot that stands in no grid.</summary>
    public void SetSlot(eRewardType type, int nID, double dbCount = -1, double dbMaxCount = -1, Color color = default)
    {
        // With the default count and maximum of -1 the amount label ends up hidden, so a caller
        // can show the picture alone.
        SetItemData(new SimpleItemData(type, nID, dbCount) { dbMaxCount = dbMaxCount, clrStrCount = color });
        nIndex = 1;
        OnReset();
        Node.SetActive(true);
    }

    public void OnSlotClick()
    {
        if (!bCanClickShowInfo || nItemData is not SimpleItemData reward)
            return;
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        // Only items and armour with a config row open the popup; a tap on any other reward just
        // plays the sound.
        if (reward.Item is not null || reward.Armor is not null)
            FormMgr.Instance.pushPopForm<FormSimpleItemInfo>(reward.Item, reward.Armor, null);
    }

    protected override void OnReset()
    {
        base.OnReset();
        if (nItemData is not SimpleItemData reward)
        {
            Node.SetActive(false);
            return;
        }
        DrawPicture(reward);
        DrawAmount(reward);
        // The cast drops any fraction of a second, so a duration below 1 counts as none and shows
        // no tag.
        DrawDuration((int)reward.cardLast);
        btnClick?.Enabled = bCanClickShowInfo;
        starGrid?.SetActive(reward.Armor is not null);
        starGrid?.starCount = reward.Armor?.showLvl ?? 0;
    }

    void DrawPicture(SimpleItemData reward)
    {
        ToolsMgr.GetRewardInfo((int)reward.rewardType, reward.nID, out var icon, out var frame);
        var isFragment = ToolsMgr.IsFragment(reward.Item);
        var isPortrait = isFragment || reward.rewardType == eRewardType.Warrior;
        // Both images receive the sprite, but at most one of imgIcon and goHero is shown: goHero
        // for a warrior or a fragment, imgIcon for the rest, neither when there is no icon.
        imgIcon.Sprite = imgHeroIcon.Sprite = icon;
        imgIcon.SetActive(icon is not null && !isPortrait);
        goHero.SetActive(icon is not null && isPortrait);
        goFragmentFlag.SetActive(isFragment);
        imgQuality.Sprite = frame ?? ToolsMgr.getEquipItemQualityRes((int)eQuality.Null);
    }

    void DrawAmount(SimpleItemData reward)
    {
        var amount = ToolsMgr.CountToKorM(reward.dbCount);
        var hasMax = reward.dbMaxCount >= 0;
        txtCount.Value = hasMax ? $"{amount}/{ToolsMgr.CountToKorM(reward.dbMaxCount)}" : "x" + amount;
        // A count of 0 is hidden on its own but shown against a maximum: 0 of 5 reads "0/5", while
        // 5 without a maximum reads "x5".
        txtCount.SetActive(hasMax || reward.dbCount > 0);
        if (reward.clrStrCount.A > 0)
            txtCount.Color = reward.clrStrCount;
    }

    void DrawDuration(int seconds)
    {
        mTxtCardLast?.Node.Parent?.SetActive(seconds > 0);
        // The tag sits along the top of the frame: the picture steps down and shrinks to leave it the room.
        var tagged = seconds > 0 && mTxtCardLast is not null;
        // The drop scales with the frame: one 100 high lowers the icon by 7. Without a tag the
        // position returns to 0 and the scale to 1.
        var room = tagged ? imgQuality.Node.Rect.Size.Y * TaggedIconDrop : 0;
        imgIcon.Node.LocalScale = new Vector3(tagged ? TaggedIconScale : 1);
        imgIcon.Node.LocalPosition = new Vector3(0, -room, 0);
        // Whole units only, by integer division: 1800 seconds give 30 minutes, 5400 give 1 hour.
        if (seconds > 0)
            mTxtCardLast?.Value =
                seconds < Hour
                    ? seconds / Minute + Localization.Get("str_dispatch_minute")
                    : seconds / Hour + Localization.Get("str_dispatch_hour");
    }
}
