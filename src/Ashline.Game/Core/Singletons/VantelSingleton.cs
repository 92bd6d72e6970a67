namespace Ashline.Game.Core;

/// <summary>The base of managers that are components: found in the scene, or else added to "UIRoot".</summary>
public abstract class VantelSingleton<T> : Component
    where T : VantelSingleton<T>, new()
{
    static T? _instance;

    static VantelSingleton() => Statics.OnReset(() => _instance = null);

    public static T Instance => _instance.Exists() ? _instance : _instance = Scenes.FindComponent<T>() ?? AddToRoot();

    protected override void OnCreate()
    {
        if (_instance.Exists() && _instance != this)
            Node.Destroy();
        else
            _instance = (T)this;
    }

    static T AddToRoot()
    {
        var root = Scenes.Find(GameScene.UIRoot) ?? throw new InvalidOperationException("The scene has no UIRoot");
        return root.Add(new T());
    }
}
