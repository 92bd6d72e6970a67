namespace Ashline.Game.UI;

/// <summary>The tutorial overlay.</summary>
public sealed class FormGuide : Form
{
    static FormGuide() => Statics.OnReset(() => mIsInGuide = false);

    /// <summary>Whether a tutorial chain is running.</summary>
    public static bool mIsInGuide { get; set; }
}
