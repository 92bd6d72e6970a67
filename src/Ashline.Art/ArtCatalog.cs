namespace Ashline.Art;

/// <summary>Marks a static method that builds the template at a resource path.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>Marks a static method that registers a whole family of assets with <see cref="Resources"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class RegistersAttribute : Attribute;

/// <summary>Tells the engine about everything this project can build. Nothing is built until it is asked for.</summary>
public static class ArtCatalog
{
    static bool registered;

    /// <summary>The drawings put together here rather than shipped as files, in the language shown now.</summary>
    public static IEnumerable<SvgSprite> ComposedDrawings() =>
        registered ? ComicPanels.LetteredIn(Localization.Language) : [];

    public static void Register()
    {
        if (registered)
            return;
        registered = true;
        foreach (var (method, template) in Marked.Methods<TemplateAttribute>(typeof(ArtCatalog).Assembly))
            Resources.Register(template.Path, method.CreateDelegate<Func<Node>>());
        foreach (var (method, _) in Marked.Methods<RegistersAttribute>(typeof(ArtCatalog).Assembly))
            method.CreateDelegate<Action>()();
    }
}
