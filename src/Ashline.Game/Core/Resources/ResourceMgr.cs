/*
 * Loads assets through Resources by a path built from category and name, and keeps what it finds
 * in dictionaries. Most lookups go through Cached, over one category's PrefabContainer or the
 * shared dynamic dictionary. GetResource hands out the shared template itself, while the
 * Instantiate methods clone it through Place. GetInstantiateFromPool builds on that with one
 * GameObjectPool per name, to which RecycleObj returns objects by their Name.
 */
namespace Ashline.Game.Core;

/// <summary>Templates and pictures by category and name. Each is loaded once and kept; a missing one is null.</summary>
public sealed class ResourceMgr : VantelSingleton<ResourceMgr>
{
    /// <summary>
    /// Enum.GetValues sorts by value, so dropping the last entry drops Count and leaves containers
    /// 0 (UI) to 10 (Atlas), which Of indexes by casting the category. Categories must stay before
    /// Count and without gaps.
    /// </summary>
    readonly PrefabContainer[] prefabPool = [.. Enum.GetValues<ResouceType>()[..^1].Select(_ => new PrefabContainer())];
    readonly Dictionary<string, SpriteAtlas?> mDicSpriteAtlas = [];
    readonly Dictionary<string, Node> prefabPoolDynamic = [];
    readonly Dictionary<string, GameObjectPool> mDicPrefabPool = [];

    public static string PrefabPath(string name, ResouceType type) => $"Prefab/{type}/{name}";

    public static string SpritePath(string name, ResouceType type) => $"Sprite/{type}/{name}";

    public Node? GetResource(string name, ResouceType type) => Cached(Of(type).mGameObjs, name, type, PrefabPath);

    /// <summary>Like <see cref="GetResource"/>, through a cache that knows templates by name alone.</summary>
    public Node? GetRes_Dynamic(string name, ResouceType type) => Cached(prefabPoolDynamic, name, type, PrefabPath);

    public Node? GetResourceInstantiate(string name, Node? parent, ResouceType type) =>
        Place(GetResource(name, type), parent);

    public Node? GetResInstantiateDyn(string name, Node? parent, ResouceType type) =>
        Place(GetRes_Dynamic(name, type), parent);

    public Sprite? GetSpriteResource(string spriteName, ResouceType type) =>
        Cached(Of(type).mSprites, spriteName, type, SpritePath);

    public Texture? GetTexture2DResource(string textureName, ResouceType type) =>
        Cached(Of(type).mTextures, textureName, type, SpritePath);

    /// <summary>All atlases share one cache, so the first sprite asked for under a name wins.</summary>
    public Sprite? GetSpriteResource_Atlas(string spriteName, string strAtlasName)
    {
        // A failed load is stored as null too, so a missing atlas is not looked for again, unlike
        // a miss in Cached.
        if (!mDicSpriteAtlas.TryGetValue(strAtlasName, out var atlas))
            mDicSpriteAtlas[strAtlasName] = atlas = Resources.Load<SpriteAtlas>($"Atlas/{strAtlasName}");
        if (atlas == null)
            return null;
        var sprites = Of(ResouceType.Atlas).mAtlasSprites;
        return sprites.TryGetValue(spriteName, out var sprite) ? sprite : sprites[spriteName] = atlas.Get(spriteName);
    }

    /// <summary>Loads a template past the caches and hands it over at the end of the frame.</summary>
    public void LoadPrefabAsync(string name, ResouceType type, Action<Node?> loaded) =>
        Timers.EndOfFrame(this, () => loaded(Resources.Build(PrefabPath(name, type))));

    public void UnLoadRes_Dynamic() => prefabPoolDynamic.Clear();

    public void UnLoadRes(string strResName, int resouceType) =>
        Resources.Unload(PrefabPath(strResName, (ResouceType)resouceType));

    /// <summary>A shown copy from the template's own pool, which lives under the first parent asked for.</summary>
    public Node? GetInstantiateFromPool(string name, Node parent, ResouceType type)
    {
        // Category and parent matter only until the name has a pool; later calls use that pool
        // whatever they pass. Without a template no pool is made.
        if (!mDicPrefabPool.ContainsKey(name) && GetResourceInstantiate(name, parent, type) is { } first)
        {
            // RecycleObj finds the pool by this name, so it must equal the dictionary key.
            first.Name = name;
            mDicPrefabPool[name] = new GameObjectPool(first);
        }
        // On the first call the pool has just hidden the first copy, and GetPool shows and returns
        // that one instead of cloning a second.
        return mDicPrefabPool.GetValueOrDefault(name)?.GetPool();
    }

    /// <summary>
    /// An object whose name has no pool is left as it is.
    /// </summary>
    public void RecycleObj(Node item) => mDicPrefabPool.GetValueOrDefault(item.Name)?.Recycle(item);

    public void RecycleObj(Node item, float delay) => Timers.After(item, delay, () => RecycleObj(item));

    static T? Cached<T>(
        Dictionary<string, T> cache,
        string name,
        ResouceType type,
        Func<string, ResouceType, string> path
    )
        where T : class
    {
        // Only a found asset is stored, so a missing one is tried again at the next request.
        if (!cache.TryGetValue(name, out var asset) && (asset = Resources.Load<T>(path(name, type))) != null)
            cache[name] = asset;
        return asset;
    }

    static Node? Place(Node? template, Node? parent)
    {
        var copy = template?.Clone(parent);
        copy?.LocalRotation = Quaternion.Identity;
        copy?.LocalPosition = Vector3.Zero;
        return copy;
    }

    PrefabContainer Of(ResouceType type) => prefabPool[(int)type];

    sealed class PrefabContainer
    {
        public readonly Dictionary<string, Node> mGameObjs = [];
        public readonly Dictionary<string, Sprite> mSprites = [];
        public readonly Dictionary<string, Sprite?> mAtlasSprites = [];
        public readonly Dictionary<string, Texture> mTextures = [];
    }
}
