using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Battle;

// What a monster is worth at the shooting range and on the road.
public sealed partial class MonsterBehaviour
{
    /// <summary>The speed of the road under it.</summary>
    public float mBgSpeed { get; set; }

    public bool bIsDriveBoom { get; set; }

    /// <summary>The seconds of gold income that ramming it pays, and the coins shown for them.</summary>
    public int nGoldSeconds { get; set; }
    public int nGoldFlyCount { get; set; }

    /// <summary>The seconds of experience income that shooting it pays.</summary>
    public int nExpSeconds { get; set; }

    /// <summary>What it may drop when shot; without one it pays nothing at all.</summary>
    public DropResult? mShootAward { get; set; }

    public void setDriveMonsterData(MonsterConfigData row, Vector3 movePos)
    {
        setMonsterData(row, movePos);
        mCanvasItem.hideAll();
        mCanvasItem.goBoomFlag.SetActive(bIsDriveBoom);
        mBgSpeed = SceneMgr.Instance.mDrive?.mDriveConfig?.driveSpeed ?? 0;
    }

    /// <summary>What shooting it paid, shown over it as it falls.</summary>
    double shootPaid;

    /// <summary>Pays for a kill at the range, as it is shot: its time may run out while the monster falls.</summary>
    public void updateShootAward()
    {
        if (mShootAward is null)
            return;
        var forms = FormMgr.Instance;
        if (Rng.Value < SceneMgr.Instance.mShoot?.mConfig?.dropProb)
        {
            forms.SendUIEvent(GameEvent.SHOOTING_GETREWARDS, mShootAward);
            forms.SendUIEvent(GameEvent.SHOOTING_GETITEM_BOX, Node.Position);
        }
        shootPaid = GameDataMgr.Instance.TotalExpPerSecond * nExpSeconds;
        forms.SendUIEvent(GameEvent.SHOOTING_GETITEM_EXP, shootPaid);
        forms.SendUIEvent(GameEvent.SHOOTING_ONKILLMONSTER);
    }

    void ShowShootAward()
    {
        if (mShootAward is not null)
            mCanvasItem.ShowAward(shootPaid);
    }
}
