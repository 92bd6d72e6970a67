namespace Ashline.Tools;

/// <summary>Forms open the way the frame expects: those that must come at once do, and an animated one has its panel.</summary>
public static class FormsPass
{
    const string FormFolder = "Prefab/Form/";

    // These cover the screen the moment they are asked for, or lie above every form.
    static readonly string[] OpenAtOnce =
    [
        nameof(FormFighting),
        nameof(FormFuncUnlock),
        nameof(FormGetWarrior),
        nameof(FormGuide),
        nameof(FormTipMsg),
        nameof(FormGetItemTips),
        nameof(FormLoading),
    ];

    [LintPass]
    static void Templates(Lint lint)
    {
        foreach (string path in Resources.RegisteredPaths.Where(path => path.StartsWith(FormFolder)).Order())
        {
            if (Resources.Build(path)?.Get<Form>() is not { } form)
            {
                lint.Report(path, 0, "", "the template builds no form");
                continue;
            }
            string name = path[FormFolder.Length..];
            CheckAdvertMarks(lint, path, form.Node);
            if (OpenAtOnce.Contains(name))
                Check(lint, path, form.animType == eFormOpenAnim.None, "must open without an animation");
            else if (form.animType != eFormOpenAnim.None)
                Check(lint, path, form.goPanelBg is not null, "an animated form needs goPanelBg");
        }
    }

    [LintPass]
    static void Preload(Lint lint) =>
        Check(
            lint,
            "content/settings/game.json",
            !GameSetting.Load().FormPrefabs.Contains(nameof(FormStart)),
            "FormStart must not be preloaded"
        );

    /// <summary>A button that plays an advert says so before it is tapped, by the advert mark on it.</summary>
    static void CheckAdvertMarks(Lint lint, string path, Node root)
    {
        Sprite?[] faces = [Kit.Sprite(Role.Advert.Face), Kit.Sprite(Role.Advert.RoundFace)];
        var mark = Kit.Sprite(Icons.Advert);
        foreach (var button in root.GetAllInChildren<Button>(includeInactive: true))
        {
            if (!faces.Contains(button.Node.Get<Image>()?.Sprite))
                continue;
            bool marked = button
                .Node.GetAllInChildren<Image>(includeInactive: true)
                .Exists(image => image.Sprite == mark);
            Check(lint, path, marked, $"{button.Node.Name} plays an advert but bears no advert mark");
        }
    }

    static void Check(Lint lint, string where, bool holds, string message)
    {
        if (!holds)
            lint.Report(where, 0, "", message);
    }
}
