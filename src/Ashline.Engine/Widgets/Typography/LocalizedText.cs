namespace Ashline.Engine;

/// <summary>Keeps the <see cref="Text"/> on its node showing a key in the current language.</summary>
public sealed class LocalizedText : Component
{
    string? shownKey;
    string? shownLanguage;

    public string Key
    {
        get;
        set
        {
            field = value;
            if (shownKey != null)
                Translate();
        }
    } = "";

    protected override void OnEnable()
    {
        Translate();
        Localization.Changed += Translate;
    }

    protected override void OnDisable() => Localization.Changed -= Translate;

    void Translate()
    {
        // Being shown again must not wipe out what a screen has since written into the label.
        if (shownKey == Key && shownLanguage == Localization.Language)
            return;
        (shownKey, shownLanguage) = (Key, Localization.Language);
        if (Node.Get<Text>() is { } text)
            text.Value = Localization.Get(Key);
    }
}
