namespace Ashline.Game.Home;

/// <summary>The comic player.</summary>
public sealed class FormComic : Form
{
    static FormComic() => Statics.OnReset(() => mIsInComic = false);

    /// <summary>Whether a comic is playing.</summary>
    public static bool mIsInComic { get; set; }
}
