namespace Ashline.Art;

/// <summary>What a button does, which decides its colour.</summary>
public sealed class Role
{
    public static readonly Role Confirm = new("green");
    public static readonly Role Go = new("blue");
    public static readonly Role Pay = new("gold");
    public static readonly Role Close = new("red");
    public static readonly Role Advert = new("purple");
    public static readonly Role Plain = new("dark");

    /// <summary>Not available now, though a tap may still say why.</summary>
    public static readonly Role Off = new("grey");

    readonly string colour;

    Role(string colour) => this.colour = colour;

    public string Face => $"UI/button_{colour}";
    public string RoundFace => $"UI/round_{colour}";
}
