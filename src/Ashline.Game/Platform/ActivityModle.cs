namespace Ashline.Game.Platform;

/// <summary>One time-limited offer.</summary>
public struct ActivityModle
{
    public string strID;
    public string strInfo;
    public string strExtraData;

    /// <summary>Triples of reward type, id and count.</summary>
    public double[][] rewards;
    public DateTime dtStart;
    public DateTime dtEnd;
    public float fPrice;
    public float fOriginalPrice;

    /// <summary>The store's product id.</summary>
    public string strGoodsID;
}
