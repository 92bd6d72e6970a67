/*
 * Draws a monster's bars, status icons and floating numbers. Init must come first: it builds a
 * pool for each kind of number, records where labels start, and hides the bars and icons.
 * ShowDamage and ShowHeal both go through Float, which borrows a number, writes it and gives it
 * back on a timer. The shooting award has a single label instead, which ShowAward fills through
 * Write and which stays until it is hidden.
 */
using Ashline.Game.Core;
using Ashline.Game.UI;

namespace Ashline.Game.Battle;

/// <summary>What hangs above a monster: its bars, status icons and floating numbers.</summary>
public sealed class MonsterCanvasItem : Component
{
    /// <summary>
    /// The furthest a damage number lands from txtStartPos, either way on X and Y, so that quick
    /// hits do not cover one another.
    /// </summary>
    const float NumberScatter = 30;

    /// <summary>The share of the screen's height at its top where the monster count stands.</summary>
    const float CountBand = 200f / 1920;

    public required Node mUI;
    public required Slider mSliderHp;
    public required Slider mSliderArmor;

    // Each number has its text, and the clips that move it, on its first child.
    public required Node goDamageValuePrefab;
    public required Node goCritValuePrefab;
    public required Node goRestoreLifePrefab;

    /// <summary>The experience that a kill pays at the shooting range.</summary>
    public required Node goShootAwardItem;

    /// <summary>Marks a bomb on the road.</summary>
    public required Node goBoomFlag;

    public required Node vertigoAni;
    public required Node armorAni;
    public required Node armorDisAni;
    public required Node speedUpAni;
    public required Node speedDownAni;
    public required Node continuousDamagedAni;

    GameObjectPool damageItemPool = null!;
    GameObjectPool critItemPool = null!;
    GameObjectPool restoreItemPool = null!;
    /// <summary>
    /// Both places are read once in Init, from the prefabs as they were laid out. Healing numbers
    /// also start from the damage prefab's place.
    /// </summary>
    Vector3 txtStartPos;
    Vector3 posAwardItem;

    public void Init()
    {
        damageItemPool = new GameObjectPool(goDamageValuePrefab);
        critItemPool = new GameObjectPool(goCritValuePrefab);
        restoreItemPool = new GameObjectPool(goRestoreLifePrefab);
        (txtStartPos, posAwardItem) = (goDamageValuePrefab.LocalPosition, goShootAwardItem.LocalPosition);
        hideAll();
    }

    public void hideAll()
    {
        HideBars();
        goDamageValuePrefab.SetActive(false);
        goCritValuePrefab.SetActive(false);
        hideAllAnimation();
    }

    /// <summary>
    /// This puts away the award and the bomb flag too, so either one must be switched on after this
    /// call, not before.
    /// </summary>
    public void hideAllAnimation()
    {
        ReadOnlySpan<Node> icons =
        [
            goShootAwardItem,
            goBoomFlag,
            vertigoAni,
            armorAni,
            armorDisAni,
            speedUpAni,
            speedDownAni,
            continuousDamagedAni,
        ];
        foreach (var icon in icons)
            icon.SetActive(false);
    }

    internal void ShowBars(double hp, double armor, bool hasArmorBar)
    {
        (mSliderHp.Value, mSliderArmor.Value) = ((float)hp, (float)armor);
        mSliderHp.SetActive(true);
        mSliderArmor.SetActive(hasArmorBar);
    }

    internal void HideBars()
    {
        mSliderHp.SetActive(false);
        mSliderArmor.SetActive(false);
    }

    internal void ShowArmorBreak()
    {
        armorDisAni.SetActive(true);
        Timers.After(this, armorDisAni.EffectSeconds(), () => armorDisAni.SetActive(false));
    }

    internal void ShowDamage(double damage, bool isCrit)
    {
        // A monster only just come into sight is still under the count at the top: its numbers would crowd it.
        if (UnderTheCount())
            return;
        var scatter = new Vector3(
            Rng.Looks.Range(-NumberScatter, NumberScatter),
            Rng.Looks.Range(-NumberScatter, NumberScatter),
            0
        );
        var number = Float(isCrit ? critItemPool : damageItemPool, damage, txtStartPos + scatter);
        // A critical number moves to the end of its siblings, to be drawn over the rest. An
        // ordinary one plays one of two clips at even odds.
        if (isCrit)
            number.SetAsLastSibling();
        else
            MotionOf(number).Play(Rng.Looks.Value <= 0.5f ? "shanghai_1" : "shanghai_1_1");
    }

    internal void ShowHeal(double amount) => Float(restoreItemPool, amount, txtStartPos);

    internal void ShowAward(double experience)
    {
        Write(goShootAwardItem, experience, posAwardItem);
        goShootAwardItem.SetActive(true);
    }

    /// <summary>
    /// Viewport height runs from 0 at the bottom to 1 at the top, so the band starts at about
    /// 0.896. A point behind the camera has no positive Z and does not count, and without a main
    /// camera the numbers are shown.
    /// </summary>
    bool UnderTheCount() =>
        Camera.Main is { } camera && camera.WorldToViewportPoint(mUI.Position) is { Z: > 0, Y: > 1 - CountBand };

    static ClipPlayer MotionOf(Node number) => number.Children[0].Get<ClipPlayer>()!;

    static void Write(Node label, double value, Vector3 place)
    {
        label.LocalPosition = place;
        label.Children[0].Get<Text>()!.Value = ToolsMgr.CountToKorM(value);
    }

    Node Float(GameObjectPool pool, double value, Vector3 place)
    {
        var number = pool.GetPool();
        Write(number, value, place);
        // The number is out for the length of its first clip, whichever clip is played on it, so a
        // longer one would be cut short.
        Timers.After(this, MotionOf(number).Clips[0].Length, () => pool.Recycle(number));
        return number;
    }
}
