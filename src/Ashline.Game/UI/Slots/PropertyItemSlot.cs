/*
 * Compares a property's present value with its next one, side by side. The data object carries
 * both the texts and the star counts, and on each redraw the slot passes the two sides through the
 * same local Draw, which fills the label and the star grid and decides which of them is seen.
 */
using Ashline.Game.State;

namespace Ashline.Game.UI;

/// <summary>A property before and after an upgrade, as texts or, with counts from 0 up, as stars.</summary>
public sealed class PropertyItemData : UIItemData
{
    public string strPropertyName = "";
    public string strCurValue = "";
    public string strNextValue = "";
    /// <summary>
    /// Exactly -1 keeps the text visible; 0 is a real count and hides it.
    /// </summary>
    public int nCurStarCount = -1;
    public int nNextStarCount = -1;
    public bool bShowNextFlag;
}

/// <summary>A row that compares a property's present value with its next.</summary>
public sealed class PropertyItemSlot : UIItemSlot
{
    public required Text txtPropertyName;
    public required Text txtCurValue;
    public required Text txtNextValue;
    public required StarItemGrid curStarItemGrid;
    public required StarItemGrid nextStarItemGrid;
    public required Node goNextFlag;

    /// <summary>
    /// Lasts until the next redraw, which sets the flag from bShowNextFlag again.
    /// </summary>
    public void HideNextFlag() => goNextFlag.SetActive(false);

    protected override void OnReset()
    {
        base.OnReset();
        // With no data of this type, the row keeps what it last showed.
        if (nItemData is not PropertyItemData property)
            return;
        txtPropertyName.Value = property.strPropertyName;
        Draw(txtCurValue, property.strCurValue, curStarItemGrid, property.nCurStarCount);
        Draw(txtNextValue, property.strNextValue, nextStarItemGrid, property.nNextStarCount);
        goNextFlag.SetActive(property.bShowNextFlag);

        void Draw(Text label, string value, StarItemGrid stars, int count)
        {
            label.Value = value;
            label.SetActive(count == -1);
            stars.starCount = count;
            stars.SetActive(property.nNextStarCount >= 0);
        }
    }
}
