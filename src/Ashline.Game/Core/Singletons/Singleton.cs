using System.Reflection;

namespace Ashline.Game.Core;

/// <summary>The base of plain managers: one instance, made on first use, safe from any thread.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    static readonly Lock _lock = new();
    static volatile T? _instance;

    static Singleton() => Statics.OnReset(() => _instance = null);

    public static T Instance
    {
        get
        {
            if (_instance != null)
                return _instance;
            lock (_lock)
                return _instance ??= Create();
        }
    }

    /// <summary>Unlike new T(), this hands on a constructor's failure as it is, not wrapped.</summary>
    static T Create() => (T)ConstructorInvoker.Create(typeof(T).GetConstructor([])!).Invoke();
}
