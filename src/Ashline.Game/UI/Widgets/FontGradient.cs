namespace Ashline.Game.UI;

/// <summary>Colours the text or image on its node with a gradient, for as long as it is enabled.</summary>
public sealed class FontGradient : Component
{
    public Color OneColor = Color.White;
    public Color TwoColor = Color.Black;

    /// <summary>One gradient over the whole text, rather than one over each character.</summary>
    public bool m_Whole;
    public GradientDirection m_GradientType;

    protected override void OnEnable() =>
        Node.Get<Graphic>()?.Gradient = new Gradient(OneColor, TwoColor, m_GradientType, m_Whole);

    protected override void OnDisable() => Node.Get<Graphic>()?.Gradient = null;
}
