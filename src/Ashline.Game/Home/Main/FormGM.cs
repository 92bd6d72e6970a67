using System.Globalization;
using Ashline.Game.Config;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>The developers' test screen: grants any item or armour piece, and passes missions at once.</summary>
public sealed class FormGM : Form
{
    /// <summary>Option 0 lists items, any other armour.</summary>
    public required Dropdown dropdownType;
    public required Dropdown dropdownItem;
    public required InputField mInputFieldItemID;
    public required InputField mInputFieldItemCount;
    public required InputField mInputFieldMissionPassCount;

    /// <summary>Each armour piece is a record of its own, so a count such as 1e9 would hold the game for ever.</summary>
    const int MostArmourAtOnce = 1000;

    static GameDataMgr Data => GameDataMgr.Instance;

    bool ArmourChosen => dropdownType.Value != 0;

    public void OnClickGetItem()
    {
        OnClickClose();
        if (ReadGrant() is not (var id, var count) || count <= 0)
            return;
        if (ArmourChosen)
        {
            if (count > MostArmourAtOnce)
            {
                ToolsMgr.ShowTips(Localization.Get("str_gm_too_many_armour"));
                return;
            }
            Data.AddArmor(id, count, true);
            return;
        }
        Data.ModifyItem(id, count);
        Data.CheckNewWarrior(null, true);
    }

    public void OnClickMissionPass()
    {
        if (!int.TryParse(mInputFieldMissionPassCount.Value, CultureInfo.InvariantCulture, out var missions))
        {
            ToolsMgr.ShowTips(Localization.Get("str_gm_not_a_number"));
            return;
        }
        for (var i = 0; i < missions; i++)
            Data.doPassMission();
        foreach (var group in ConfigDataManager.getAllMissionGroupConfigData())
            ToolsMgr.CheckUnlockFunc(group.groupID);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME);
    }

    protected override void OnCreate()
    {
        dropdownType.Changed += _ => Dirty(true);
        dropdownItem.Changed += WriteChosenID;
    }

    protected override void OnReset()
    {
        dropdownItem.ClearOptions();
        dropdownItem.Options = ArmourChosen
            ? [.. ConfigDataManager.getAllArmorConfigData().Select(row => row.beizhu)]
            : [.. ConfigDataManager.getAllItemConfigData().Select(row => row.beizhu)];
    }

    void WriteChosenID(int option)
    {
        var id = ArmourChosen
            ? ConfigDataManager.getAllArmorConfigData().ElementAtOrDefault(option)?.armorID
            : ConfigDataManager.getAllItemConfigData().ElementAtOrDefault(option)?.itemID;
        if (id is { } known)
            mInputFieldItemID.Value = $"{known}";
    }

    // An id that no row has, or a count such as "Infinity" or "NaN", would leave pieces or amounts in the record that
    // nothing can draw or spend.
    (int Id, double Count)? ReadGrant()
    {
        var known =
            int.TryParse(mInputFieldItemID.Value, CultureInfo.InvariantCulture, out var id)
            && (
                ArmourChosen
                    ? ConfigDataManager.getArmorConfigData(id, false) is not null
                    : ConfigDataManager.getItemConfigData(id, false) is not null
            );
        var counted =
            double.TryParse(mInputFieldItemCount.Value, CultureInfo.InvariantCulture, out var count)
            && double.IsFinite(count);
        if (known && counted)
            return (id, count);
        ToolsMgr.ShowTips(Localization.Get("str_gm_not_a_number"));
        return null;
    }
}
