namespace Ashline.Game.UI;

/// <summary>The side of the screen that an <see cref="ImageAdapt"/> must span.</summary>
public enum eImageAdaptType
{
    ScreenHeight,
    ScreenWidth,
}

/// <summary>Enlarges a picture, in proportion, until it spans the screen's height or width.</summary>
public sealed class ImageAdapt : Component
{
    public eImageAdaptType adaptType;

    Vector2 startSize;

    protected override void OnCreate() => startSize = Node.Rect.Size;

    protected override void OnEnable()
    {
        var growth =
            adaptType == eImageAdaptType.ScreenWidth ? Screen.Width / startSize.X : Screen.Height / startSize.Y;
        if (growth > 1)
            Node.Rect.Size = startSize * growth;
    }
}
