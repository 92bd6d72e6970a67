namespace Ashline.Tools;

/// <summary>
/// What a set of shots works with: a fresh harness, and the window to photograph it in. Without a folder it only plays
/// the sets through, for whoever watches the harness.
/// </summary>
sealed class Studio(GameWindow window, string? folder, string language)
{
    public static readonly Dictionary<string, int> Languages = new()
    {
        ["English"] = Application.EnglishLanguage,
        ["Chinese"] = Application.SimplifiedChineseLanguage,
        ["ChineseTraditional"] = Application.TraditionalChineseLanguage,
    };

    public GameHarness Game { get; private set; } = null!;
    public List<string> Pictures { get; } = [];
    public SortedSet<string> Problems { get; } = [];

    /// <summary>Runs on each fresh harness before the set does.</summary>
    public Action<GameHarness>? Rig { get; init; }

    /// <summary>Lets animations settle, then writes NAME.png.</summary>
    public void Shoot(string name, double settleSeconds = 0.6)
    {
        Game.Run(settleSeconds);
        if (folder is null)
            return;
        var file = Path.Combine(folder, $"{name}.png");
        window.Capture(file);
        Pictures.Add(file);
        foreach (var text in Scenes.FindComponents<Text>().Where(text => text.Enabled && text.Overflows))
            Problems.Add($"{text.Node.Path} overflows with \"{text.Value}\"");
        Problems.UnionWith(Localization.MissingKeys.Select(key => $"missing text {key}"));
    }

    public void Perform(Action<Studio> set)
    {
        try
        {
            using var game = Game = new GameHarness();
            Application.SystemLanguage = Languages[language];
            Localization.Language = language;
            Rig?.Invoke(game);
            set(this);
            Problems.UnionWith(game.MissingAssets.Select(path => $"missing asset {path}"));
        }
        catch (Exception failure)
        {
            Problems.Add(failure.ToString());
        }
    }
}
