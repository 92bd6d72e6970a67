using System.Reflection;
using Ashline.Game.Core;

namespace Ashline.Game.State;

/// <summary>Keeps the red dots on screen up to date, re-evaluating one notified kind a frame.</summary>
public sealed class RedDotMgr : VantelSingleton<RedDotMgr>
{
    /// <summary>The target that asks whether a condition holds anywhere, rather than for one hero, building or piece.</summary>
    public const int Overall = int.MaxValue;

    readonly Dictionary<eRedDotType, RedDotCheckFunc> dicRedDotCondition = [];
    readonly Dictionary<eRedDotType, List<IRedDotMark>> dicRedDotObj = [];
    readonly Queue<eRedDotType> queueTask = [];

    public delegate bool RedDotCheckFunc(int nTarget);

    /// <summary>Takes in the conditions. Until the record is loaded there are none, and every dot stays hidden.</summary>
    public void Initilize()
    {
        dicRedDotCondition.Clear();
        foreach (var method in typeof(RedDotChecks).GetMethods(BindingFlags.Public | BindingFlags.Static))
        {
            if (method.GetCustomAttribute<RedDotCheckAttribute>() is { } check)
                dicRedDotCondition[check.redDotType] = method.CreateDelegate<RedDotCheckFunc>();
        }
    }

    public void RegisterRedDot(List<eRedDotType> redDotTypes, IRedDotMark item)
    {
        foreach (var type in redDotTypes)
            RegisterRedDot(type, item);
    }

    public void RegisterRedDot(eRedDotType redDotType, IRedDotMark item)
    {
        if (!dicRedDotObj.TryGetValue(redDotType, out var marks))
            dicRedDotObj[redDotType] = marks = [];
        marks.Add(item);
    }

    public void UnRegisterRedDot(IRedDotMark item)
    {
        foreach (var marks in dicRedDotObj.Values)
            marks.RemoveAll(mark => mark == item);
    }

    public bool Check(List<eRedDotType> redDotTypes, int nTarget = Overall) =>
        redDotTypes.Exists(type => Check(type, nTarget));

    public bool Check(eRedDotType redDotType, int nTarget = Overall) =>
        dicRedDotCondition.TryGetValue(redDotType, out var condition) && condition(nTarget);

    /// <summary>Queues kinds whose answer may have changed; nothing is evaluated yet.</summary>
    public void Notify(params ReadOnlySpan<eRedDotType> redDotTypes)
    {
        foreach (var type in redDotTypes)
            queueTask.Enqueue(type);
    }

    public void NotifyAll() => Notify(Enum.GetValues<eRedDotType>());

    /// <summary>Re-evaluates the marks of one kind now, each over all of its own kinds.</summary>
    public void notify(eRedDotType redDotType)
    {
        if (!dicRedDotObj.TryGetValue(redDotType, out var marks))
            return;

        foreach (var mark in marks)
        {
            if (mark.IsAlive)
                mark.Show(Check(mark.RedDotTypes, mark.Target), false);
        }
    }

    public IEnumerable<Wait> notifyAsync(eRedDotType redDotType)
    {
        yield return Wait.NextFrame;
        notify(redDotType);
    }

    protected override void OnUpdate()
    {
        if (queueTask.TryDequeue(out var type))
            notify(type);
    }
}
