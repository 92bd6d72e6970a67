/*
 * Draws a single tower floor according to where it stands against the player's next floor. OnReset
 * stores the floor number and Redraw rebuilds the view: it loads the config, lets ShowByPosition
 * choose the label, clouds, fight button and background, and calls Film if monsters should show.
 * Film clones the models and points the camera at a render texture that the raw image displays.
 * That texture is kept between redraws and released in OnDisable.
 */
using Ashline.Game.Battle;
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Modes;

/// <summary>One floor of the tower: its room, its monsters filmed live, and a fight button on the next floor.</summary>
public sealed class TowerItem : Component
{
    public required Node transModleRoot;
    public required Text mTxtLayer;
    public required Image mBg;
    public required Node mBgClose1;
    public required Node mBgClose2;
    public required Node mObjRing;
    public required Node mObjArrow;
    public required Node mObjCloud;
    public required Node mObjFight;
    public required Camera camMonster;
    public required RawImage rawImgMonster;

    /// <summary>What the floor's label is written on, hidden with an empty label.</summary>
    public Node? goLayerPlate;

    readonly List<Node> mListMonster = [];
    RenderTexture? renderTextureTmp;
    /// <summary>
    /// May lie outside the tower, at 0 or above mTowerCount, since FormTower also fills the items
    /// around its ends.
    /// </summary>
    int mTowerID;
    int mTowerCount;

    public TowerConfigData? mTowerConfig { get; private set; }

    public int TowerID => mTowerID;

    public void OnReset(int towerID, int towerCount)
    {
        (mTowerID, mTowerCount) = (towerID, towerCount);
        Redraw();
    }

    public void OnDoFight()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click2");
        // The form receives the floor's mission group. Without a config the click only makes its
        // sound.
        if (mTowerConfig is { } floor)
            FormMgr.Instance.pushPopForm<FormFightingSelect>(floor.MissionGroupID);
    }

    protected override void OnCreate() => mListMonster.Clear();

    protected override void OnDisable()
    {
        // The camera and the image let go of the texture too, so neither keeps a released one;
        // Film makes another when it next runs.
        renderTextureTmp?.Release();
        renderTextureTmp = null;
        camMonster.Target = null;
        rawImgMonster.Texture = null;
    }

    void Redraw()
    {
        mListMonster.ForEach(model => model.Destroy());
        mListMonster.Clear();
        // A place outside the tower borrows floor 1's config for its room. In a tower of 50,
        // number 51 loads floor 1, while ShowByPosition still judges it as 51.
        var drawn = mTowerID < 1 || mTowerID > mTowerCount ? 1 : mTowerID;
        mTowerConfig = ConfigDataManager.getTowerConfigData(drawn);
        if (mTowerConfig is not { } floor)
            return;
        mObjRing.SetActive(false);
        mObjArrow.SetActive(false);
        mTxtLayer.Value = Localization.Format("str_n_chapter", floor.TowerID);
        mBg.Node.LocalPosition = mBg.Node.LocalPosition with { X = floor.BgPosX };
        mBgClose1.SetActive(floor.BgName.EndsWith('1'));
        mBgClose2.SetActive(floor.BgName.EndsWith('2'));
        // Must follow the label and background settings above, because it can blank the label and
        // hide both closing pieces. The plate's check below relies on the final label.
        var showMonsters = ShowByPosition(floor);
        goLayerPlate?.SetActive(mTxtLayer.Value.Length > 0);
        transModleRoot.SetActive(showMonsters);
        if (showMonsters)
            Film(floor);
    }

    /// <returns>Whether the floor's monsters show.</returns>
    bool ShowByPosition(TowerConfigData floor)
    {
        var next = GameDataMgr.Instance.NowTowerID;
        // With 50 floors and 5 next, 4 is cleared, 5 gets the fight button, 6 gets the cloud, 51
        // is above and 0 is below.
        var (above, below, cleared) = (mTowerID > mTowerCount, mTowerID < 1, mTowerID < next);
        mObjFight.SetActive(!above && !below && mTowerID == next);
        mObjCloud.SetActive(above || (!below && mTowerID > next));
        if (above || below)
            mTxtLayer.Value = "";
        // Cleared floors and the place below the tower keep neither closing piece nor monsters,
        // and their background sprite is left as it was.
        if (below || (cleared && !above))
        {
            mBgClose1.SetActive(false);
            mBgClose2.SetActive(false);
            return false;
        }
        mBg.Sprite = ResourceMgr.Instance.GetSpriteResource(floor.BgName, ResouceType.UI);
        // Above the top the room is drawn, but without monsters.
        return !above;
    }

    void Film(TowerConfigData floor)
    {
        foreach (var name in floor.monsterName)
        {
            var template = ResourceMgr.Instance.GetRes_Dynamic(name, ResouceType.Monster);
            // A model that cannot be loaded is skipped, and the rest close the gap because Arrange
            // places them by list position.
            if (template?.Clone(transModleRoot) is not { } model)
                continue;
            model.LocalRotation = Quaternion.Identity;
            mListMonster.Add(model);
        }
        TowerStand.Arrange(mListMonster);
        // Created at the image's current size once, then reused until OnDisable releases it.
        renderTextureTmp ??= ToolsMgr.CreateTmpRenderTex(
            (int)rawImgMonster.Node.Rect.Width,
            (int)rawImgMonster.Node.Rect.Height
        );
        camMonster.Target = renderTextureTmp;
        rawImgMonster.Texture = renderTextureTmp;
        rawImgMonster.SetActive(true);
    }
}
