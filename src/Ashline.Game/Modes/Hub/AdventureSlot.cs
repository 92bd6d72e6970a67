/*
 * Draws one hub card from its AdventureSlotData. OnReset first puts the shared widgets back to a
 * default layout, then fills in title and banner, lets DrawMode add what is particular to the
 * mode, and ends with the rewards. DrawMode chooses between a tries count, a ticket cost or an
 * empty description, and sets the lock mask from the feature's unlock state. Without a config row
 * the card is blank, masked and without rewards.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Modes;

/// <summary>A card of the adventure hub: banner, title, tries or ticket, a lock while the mode is shut, and rewards.</summary>
public sealed class AdventureSlot : UIItemSlot
{
    public required Image imgBg;
    public required Image imgMask;
    public required Text txtTitle;
    public required Text txtDesc;
    public required SimpleItemSlot enterCostSlot;
    public required Node goMazeIcon;
    public required List<SimpleItemSlot> mListReward;
    public required Node gotxtDesc1;
    public required Node gotxtDesc2;
    public required Text txtDesc2Progress;

    static GameDataMgr Data => GameDataMgr.Instance;

    public void OnClickHelp()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        // The describe panel belongs to the hub form, so the card looks up its parent; outside
        // that form the click only makes its sound.
        if (GetItemData<AdventureSlotData>() is { } data)
            Node.GetInParent<FormAdventure>()?.UpdateDescribe((int)data.adventureType);
    }

    protected override void OnReset()
    {
        base.OnReset();
        if (GetItemData<AdventureSlotData>() is not { } data)
            return;
        // DrawTicket swaps the two description nodes, so they are set back here, or a slot that is
        // drawn again for another mode would keep the ticket layout.
        enterCostSlot.SetActive(false);
        goMazeIcon.SetActive(false);
        gotxtDesc1.SetActive(true);
        gotxtDesc2.SetActive(false);
        if (data.mAdventureConfig is not { } row)
        {
            // No row: the card keeps its frame, and says nothing it cannot back.
            (txtTitle.Value, txtDesc.Value) = ("", "");
            imgMask.SetActive(true);
            ShowRewards([]);
            return;
        }
        txtTitle.Value = Localization.Get(row.AdventureTitle);
        imgBg.Sprite = imgMask.Sprite = ResourceMgr.Instance.GetSpriteResource(row.AdventureBanner, ResouceType.UI);
        DrawMode(data.adventureType, row);
        ShowRewards(row.AdventureShowItems);
    }

    void DrawMode(eAdventureType type, AdventureConfigData row)
    {
        switch (type)
        {
            case eAdventureType.Drive:
                // Entries used are subtracted from the limit: with 3 allowed and 1 used, the
                // description ends in "2/3".
                DrawTries(row, Data.DriveMaxTimes - Data.DriveEnterTimes, Data.DriveMaxTimes);
                Lock(eFuncUnlock.FuncUnlock_Drive);
                break;
            case eAdventureType.Shoot:
                DrawTries(row, Data.ShootMaxTimes - Data.ShootEnterTimes, Data.ShootMaxTimes);
                Lock(eFuncUnlock.FuncUnlock_Shoot);
                break;
            case eAdventureType.Tower:
                txtDesc.Value = "";
                Lock(eFuncUnlock.FuncUnlock_Tower);
                break;
            case eAdventureType.Maze:
                DrawTicket();
                Lock(eFuncUnlock.FuncUnlock_Maze);
                break;
        }
    }

    void DrawTries(AdventureConfigData row, int left, int most) =>
        txtDesc.Value = Localization.Get(row.AdventureDesc) + $"{left}/{most}";

    void DrawTicket()
    {
        // The cost must hold at least an item id and a count. Anything shorter, or null, leaves
        // the default layout from OnReset in place.
        if (ConfigDataManager.GlobalData.mazeEnterCost is not [var id, var count, ..])
            return;
        // Owned comes before needed: 4 tickets held against a cost of 1 reads "4/1".
        txtDesc2Progress.Value = $"{Data.getItemCount((int)id):G15}/{count:G15}";
        enterCostSlot.SetSlot(eRewardType.Item, (int)id);
        gotxtDesc1.SetActive(false);
        gotxtDesc2.SetActive(true);
    }

    void Lock(eFuncUnlock feature) => imgMask.SetActive(!Data.IsFuncUnlock(feature));

    void ShowRewards(double[][] rewards)
    {
        foreach (var (i, slot) in mListReward.Index())
        {
            // Walks the slots, not the rewards: with 2 rewards and 4 slots the last two are
            // hidden, while rewards beyond the last slot are not shown. A row with fewer than two
            // values hides its slot as well.
            if (i >= rewards.Length || rewards[i] is not [var type, var id, ..])
            {
                slot.SetActive(false);
                continue;
            }
            slot.SetSlot((eRewardType)(int)type, (int)id, 0);
        }
    }
}
