using System.Text;

namespace Ashline.Engine;

/// <summary>A box that takes typed and pasted text, at its end, after a tap on it.</summary>
public sealed class InputField : Component, IPointerDownHandler, IClickHandler
{
    const float BlinkSeconds = 0.5f;

    static InputField() => Statics.OnReset(Blur);

    public static InputField? Focused { get; private set; }

    public required Text Label { get; set; }

    /// <summary>Shown while the field is empty and not focused.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>The most characters it takes.</summary>
    public int CharacterLimit { get; set; } = 500;

    public bool Multiline { get; set; }
    public bool DigitsOnly { get; set; }

    public string Value
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    } = "";

    public event Action<string>? Changed;

    /// <summary>The label that should show a caret at this moment, if any.</summary>
    public static Text? CaretLabel => Time.RealTime % (2 * BlinkSeconds) < BlinkSeconds ? Focused?.Label : null;

    public static void Blur() => Focused = null;

    public void Focus() => Focused = this;

    public void OnPointerDown(PointerEvent e) => Focus();

    public void OnPointerClick(PointerEvent e) => Focus();

    internal void Type(string typed)
    {
        var text = Value.EnumerateRunes().ToList();
        foreach (var rune in typed.EnumerateRunes())
        {
            if (rune.Value == Pointer.Backspace && text.Count > 0)
                text.RemoveAt(text.Count - 1);
            else if (text.Count < CharacterLimit && Accepts(rune))
                text.Add(rune);
        }
        Value = string.Concat(text);
    }

    protected override void OnEnable() => Label.RichText = false;

    protected override void OnLateUpdate()
    {
        Label.Value = Value;
        Placeholder?.Enabled = Value.Length == 0 && Focused != this;
    }

    protected override void OnDisable()
    {
        if (Focused == this)
            Blur();
    }

    bool Accepts(Rune rune) =>
        DigitsOnly ? rune.Value is >= '0' and <= '9' : !Rune.IsControl(rune) || (Multiline && rune.Value == '\n');
}
