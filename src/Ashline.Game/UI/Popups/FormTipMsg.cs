namespace Ashline.Game.UI;

/// <summary>The style of a floating tip.</summary>
public enum eTipsType
{
    Normal,
    Up,
}

/// <summary>A tip that waits for its turn.</summary>
public sealed record cTipsMsg(eTipsType mTipsType, string mMsg, Color mMsgColor);

/// <summary>The overlay of floating tips: shows them one after another, and hides when the last has gone.</summary>
public sealed class FormTipMsg : Form
{
    const int MSG_MAX = 5;

    public required Node mMsgItem;
    public required Node mUpMsgItem;
    public float mMsgInterval = 0.45f;

    readonly Queue<cTipsMsg> mListTipsMsg = [];
    GameObjectPool m_MsgPool = null!;
    GameObjectPool m_UpMsgPool = null!;
    int mShowNum;
    float nowInterval;

    /// <summary>Queues a tip, or drops it when five are already waiting or on screen.</summary>
    public void ShowMsg(eTipsType type, string msg, string colorHtml)
    {
        if (mShowNum >= MSG_MAX)
            return;
        mListTipsMsg.Enqueue(new cTipsMsg(type, msg, UIExtend.ParseHtmlColor(colorHtml)));
        if (!IsShow())
            nowInterval = 0;
        Show(true);
        mShowNum++;
    }

    protected override void OnCreate() => (m_MsgPool, m_UpMsgPool) = (new(mMsgItem), new(mUpMsgItem));

    protected override void OnUpdate()
    {
        if (mListTipsMsg.Count == 0)
            return;
        if (nowInterval > 0)
            nowInterval -= Time.Delta;
        else
            Float(mListTipsMsg.Dequeue());
    }

    void Float(cTipsMsg tip)
    {
        var pool = tip.mTipsType == eTipsType.Up ? m_UpMsgPool : m_MsgPool;
        var item = pool.GetPool();
        item.Get<TipsMsgItem>()!.Show(tip, () => Recycle(pool, item));
        nowInterval = mMsgInterval;
    }

    void Recycle(GameObjectPool pool, Node item)
    {
        pool.Recycle(item);
        if (--mShowNum > 0)
            return;
        if (mShowNum < 0)
            Debuger.LogError("FormTipMsg m_MsgPool.count == 0");
        mShowNum = 0;
        Show(false);
    }
}
