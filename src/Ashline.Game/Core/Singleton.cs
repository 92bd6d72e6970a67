namespace Ashline.Game.Core;

/// <summary>A plain manager that is made on first use. If its constructor fails, the next use tries again.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    static readonly Lock _lock = new();
    static volatile T? _instance;

    static Singleton() => Statics.OnReset(() => _instance = null);

    public static T Instance => _instance ?? Create();

    static T Create()
    {
        // Unlike new T(), this lets the constructor's own exception through unwrapped.
        const System.Reflection.BindingFlags Unwrapped = System.Reflection.BindingFlags.DoNotWrapExceptions;
        lock (_lock)
            return _instance ??= (T)typeof(T).GetConstructor([])!.Invoke(Unwrapped, null, null, null);
    }
}
