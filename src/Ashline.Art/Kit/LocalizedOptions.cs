namespace Ashline.Art;

/// <summary>Writes a dropdown's fixed options from text keys, and again whenever the language changes.</summary>
public sealed class LocalizedOptions : Component
{
    public required string[] Keys { get; set; }

    protected override void OnEnable()
    {
        Localization.Changed += Translate;
        Translate();
    }

    protected override void OnDisable() => Localization.Changed -= Translate;

    void Translate() => Node.Get<Dropdown>()!.Options = [.. Keys.Select(Localization.Get)];
}
