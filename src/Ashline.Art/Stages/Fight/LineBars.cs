namespace Ashline.Art;

/// <summary>The bars of the defence line, which lie on the ground behind the heroes.</summary>
sealed class LineBars
{
    /// <summary>At its distance from the camera, this makes a canvas unit as large as one of the interface's.</summary>
    const float Scale = 0.0133f;
    const float Width = 560;

    public LineBars(Node place)
    {
        place.LocalScale = new Vector3(Scale);
        place.Add(new Canvas { InWorld = true });
        var bars = place.AddChild("Bars");
        Armor = bars.Bar("UI/bar_blue", 0, 38, Width - 60, 28);
        Hp = bars.Bar("UI/bar_green", 0, 0, Width, 52);
        Hp.Icon(Icons.Health, x: -Width / 2, y: 2, size: 76);
        Figures = Hp.Label(Style.Small, y: 2);
        var jolt = new AnimationClip("blockSlider", 0.3f)
            .Move("", (0, 0), (0.06f, -7, 3, 0), (0.14f, 6, -2, 0), (0.22f, -3, 1, 0), (0.3f, 0))
            .Scale("", (0, 1), (0.08f, 1.04f), (0.3f, 1));
        Jolt = bars.Add(new ClipPlayer { Clips = [jolt] });
    }

    public Slider Hp { get; }
    public Slider Armor { get; }
    public Text Figures { get; }
    public ClipPlayer Jolt { get; }
}
