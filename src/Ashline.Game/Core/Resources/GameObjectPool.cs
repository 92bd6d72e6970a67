namespace Ashline.Game.Core;

/// <summary>Reuses copies of one node. The template itself is the first object handed out.</summary>
public sealed class GameObjectPool
{
    readonly Stack<Node> m_ItemStack = [];
    readonly List<Node> m_ItemList = [];
    readonly Node mTemp;

    public GameObjectPool(Node template, Node? root = null)
    {
        mTemp = template;
        mRoot = root ?? template.Parent;
        template.SetActive(false);
    }

    /// <summary>Only remembered: copies always go under the template's parent.</summary>
    public Node? mRoot { get; }

    /// <summary>A shown object: the one returned last, else a new one.</summary>
    public Node GetPool()
    {
        var item = m_ItemStack.Count > 0 ? m_ItemStack.Pop() : CreateObj();
        item.SetActive(true);
        return item;
    }

    /// <summary>A shown object that comes back by itself after some scaled seconds, as an effect does.</summary>
    public Node GetPool(float seconds)
    {
        var item = GetPool();
        Timers.After(item, seconds, () => Recycle(item));
        return item;
    }

    public Node CreateObj()
    {
        m_ItemList.Add(m_ItemList.Count == 0 ? mTemp : mTemp.Clone(mTemp.Parent));
        return m_ItemList[^1];
    }

    public void Recycle(Node item)
    {
        if (m_ItemStack.Contains(item))
            return;
        item.SetActive(false);
        m_ItemStack.Push(item);
    }

    public void RecycleAll()
    {
        foreach (var item in m_ItemList)
            Recycle(item);
    }

    public void DestoryAll()
    {
        foreach (var item in m_ItemList)
            item.Destroy();
    }

    public void Release()
    {
        DestoryAll();
        m_ItemList.Clear();
        m_ItemStack.Clear();
    }
}
