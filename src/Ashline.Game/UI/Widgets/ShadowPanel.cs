namespace Ashline.Game.UI;

/// <summary>Shows what a camera films, through a texture that it holds only while it is on screen.</summary>
public sealed class ShadowPanel : Component
{
    public required Camera cam;
    public required RawImage rawImage;

    protected override void OnEnable() =>
        rawImage.Texture = cam.Target = ToolsMgr.CreateTmpRenderTex((int)Node.Rect.Width, (int)Node.Rect.Height);

    protected override void OnDisable()
    {
        cam.Target?.Release();
        rawImage.Texture = cam.Target = null;
    }
}
