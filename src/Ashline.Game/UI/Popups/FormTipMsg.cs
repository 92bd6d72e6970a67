using Ashline.Game.Core;

namespace Ashline.Game.UI;

/// <summary>The style of a floating tip.</summary>
public enum eTipsType
{
    Normal,
    Up,
}

/// <summary>A tip that waits for its turn.</summary>
public sealed record cTipsMsg(eTipsType mTipsType, string mMsg, Color mMsgColor);

/// <summary>
/// The overlay of floating tips: shows them one after another, each rising above the one after it so that none covers
/// another, and hides when the last has gone.
/// </summary>
public sealed class FormTipMsg : Form
{
    const int MSG_MAX = 5;

    public required Node mMsgItem;
    public required Node mUpMsgItem;
    public float mMsgInterval = 0.45f;

    /// <summary>From the foot of one tip to the foot of the one above it: its band and a little air.</summary>
    public float mPitch = 100;

    readonly Queue<cTipsMsg> mListTipsMsg = [];

    // Oldest first, so that each stands on the one after it; each with the pool it goes back to.
    readonly List<(TipsMsgItem Item, GameObjectPool Pool)> mRising = [];
    GameObjectPool m_MsgPool = null!;
    GameObjectPool m_UpMsgPool = null!;
    int mShowNum;
    float nowInterval;

    /// <summary>
    /// Queues a tip, or drops it when five are already waiting or on screen. Words already on screen stand afresh at
    /// the foot instead, and words already waiting are not queued twice: a refusal tapped again and again is one tip.
    /// </summary>
    public void ShowMsg(eTipsType type, string msg, string colorHtml)
    {
        var tip = new cTipsMsg(type, msg, UIExtend.ParseHtmlColor(colorHtml));
        if (Renew(tip) || mListTipsMsg.Any(waiting => waiting.mTipsType == type && waiting.mMsg == msg))
            return;
        if (mShowNum >= MSG_MAX)
            return;
        mListTipsMsg.Enqueue(tip);
        if (!IsShow())
            nowInterval = 0;
        Show(true);
        mShowNum++;
    }

    /// <summary>Drops the waiting tips and ends those on screen: what they spoke of is over.</summary>
    public void Clear()
    {
        mShowNum -= mListTipsMsg.Count;
        mListTipsMsg.Clear();
        foreach (var tip in mRising.ToList())
            tip.Item.Stop(() => Recycle(tip));
        if (mShowNum > 0)
            return;
        mShowNum = 0;
        Show(false);
    }

    protected override void OnCreate()
    {
        (m_MsgPool, m_UpMsgPool) = (new(mMsgItem), new(mUpMsgItem));
        Pointer.Pressed += OnPressed;
    }

    protected override void OnDestroy() => Pointer.Pressed -= OnPressed;

    // A tap anywhere moves the tips on screen along, once they have been there for a moment; it still reaches what
    // lies beneath, as tips take no taps.
    void OnPressed(PointerEvent _)
    {
        if (!IsShow())
            return;
        for (var i = mRising.Count - 1; i >= 0; i--)
        {
            var tip = mRising[i];
            tip.Item.Skip(() => Recycle(tip));
        }
    }

    protected override void OnUpdate()
    {
        if (mListTipsMsg.Count > 0)
        {
            if (nowInterval > 0)
                nowInterval -= Time.Delta;
            else
                Float(mListTipsMsg.Dequeue());
        }
        Stack();
    }

    void Stack()
    {
        for (var i = mRising.Count - 2; i >= 0; i--)
            mRising[i].Item.KeepAbove(mRising[i + 1].Item.HeightWanted + mPitch);
    }

    void Float(cTipsMsg tip)
    {
        var pool = tip.mTipsType == eTipsType.Up ? m_UpMsgPool : m_MsgPool;
        (TipsMsgItem Item, GameObjectPool Pool) rising = (pool.GetPool().Get<TipsMsgItem>()!, pool);
        mRising.Add(rising);
        rising.Item.Show(tip, () => Recycle(rising));
        nowInterval = mMsgInterval;
    }

    bool Renew(cTipsMsg tip)
    {
        var pool = tip.mTipsType == eTipsType.Up ? m_UpMsgPool : m_MsgPool;
        var index = mRising.FindIndex(rising => rising.Pool == pool && rising.Item.txtMsg.Value == tip.mMsg);
        if (index < 0)
            return false;
        // Newest last, so that the others stand above it as it starts again from the foot.
        var renewed = mRising[index];
        mRising.RemoveAt(index);
        mRising.Add(renewed);
        renewed.Item.Show(tip, () => Recycle(renewed));
        return true;
    }

    void Recycle((TipsMsgItem Item, GameObjectPool Pool) tip)
    {
        if (!mRising.Remove(tip))
            return;
        tip.Pool.Recycle(tip.Item.Node);
        if (--mShowNum > 0)
            return;
        if (mShowNum < 0)
            Debuger.LogError("FormTipMsg m_MsgPool.count == 0");
        mShowNum = 0;
        Show(false);
    }
}
