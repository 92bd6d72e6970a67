/*
 * Turns the node trees of the active canvases into one batch of quads per frame and draws it. Draw
 * walks the canvases in the world, then those on the screen, then the nodes set aside in the front
 * queue. Add recurses through a tree, handing transform, alpha and grey down in a brush, while the
 * clip is shared state on the batch. The walk only collects quads and asks for textures, so the
 * upload has to come after it and before the drawing. StillInterface may replace part of the
 * screen canvases' quads with a copied picture.
 */
namespace Ashline.Desktop;

/// <summary>Draws every canvas over whatever is on the screen. Needs an open window.</summary>
public sealed class CanvasRenderer : IDisposable
{
    /// <summary>
    /// An inherited alpha below this drops a node with its whole subtree; a graphic's own alpha
    /// below it drops only that graphic.
    /// </summary>
    const float Invisible = 0.003f;
    const int ParticlePixels = 128;

    readonly CanvasPipeline pipeline = new();
    readonly CanvasBatch batch = new();
    readonly StillInterface still = new();
    readonly Sharpness sharpness = new();
    readonly List<Quad> quads = [];
    /// <summary>
    /// Nodes with an enabled FrontLayer, kept with the brush they inherited until every canvas has
    /// been walked.
    /// </summary>
    readonly Queue<(Node Node, Brush Brush)> front = [];
    float viewScale;

    public CanvasRenderer()
    {
        Fonts.Metrics = TextureStore.Glyphs.Faces;
        SvgPictures.ReadAhead([.. ArtCatalog.ComposedDrawings().Select(drawing => drawing.Source)]);
    }

    public void Draw(Viewport viewport)
    {
        float scale = viewport.Height / (float)Screen.Height;
        // Pictures are asked for in sizes that follow the scale, so a change of window height
        // drops them all. Zero means that no frame has been drawn yet.
        if (viewScale != 0 && scale != viewScale)
            TextureStore.Clear();
        viewScale = scale;

        // Software GL draws nothing of the world until it is handed over: handed over now, it is drawn on other
        // cores while the canvases are walked.
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        HandOver.Now();
        batch.Begin(new RectF(0, 0, viewport.Width, viewport.Height));
        sharpness.Begin(scale);
        AddCanvases(inWorld: true);
        // Quads added before this call belong to canvases in the world and stay out of the still
        // picture.
        still.Begin(batch);
        AddCanvases(inWorld: false);
        // Adding a lifted node can queue more from below it, so this runs until the queue is
        // empty. The node itself goes straight to Add, or it would be queued again for ever.
        while (front.TryDequeue(out var lifted))
            Add(lifted.Node, lifted.Brush);
        // Compose may swap quads for a copy of the picture, and checks for unpainted textures, so
        // it runs before the upload. The picture is then drawn before the batch, whose copy quad
        // reads from it.
        still.Compose(batch, new Vector2(viewport.Width, viewport.Height));
        TextureStore.Upload();
        still.Draw(pipeline);
        pipeline.Draw(batch, viewport);
        TextureStore.Trim();
    }

    public void Dispose()
    {
        still.Dispose();
        pipeline.Dispose();
        TextureStore.Clear();
    }

    /// <summary>A node's placement in its parent, seen from the front.</summary>
    static Matrix3x2 Flatten(Node node)
    {
        var (position, scale) = (node.LocalPosition, node.LocalScale);
        if (node.LocalRotation.IsIdentity)
            return new Matrix3x2(scale.X, 0, 0, scale.Y, position.X, position.Y);
        // Rows hold the node's axes, each times its own scale. A quarter turn about Z with scale
        // (2, 1) gives (0, 2) and (-1, 0); a turn of 60 degrees about Y halves the width, because
        // depth is dropped.
        var turn = Matrix4x4.CreateFromQuaternion(node.LocalRotation);
        return new Matrix3x2(
            turn.M11 * scale.X,
            turn.M12 * scale.X,
            turn.M21 * scale.Y,
            turn.M22 * scale.Y,
            position.X,
            position.Y
        );
    }

    /// <summary>
    /// Places a world canvas at its node's screen point, sized by the camera's pixels per unit at
    /// that depth. Rotation is left out and a negative scale loses its sign. Null, without a main
    /// camera or with the point not in front of it, skips the canvas.
    /// </summary>
    static Matrix3x2? FacingScreen(Node node)
    {
        if (Camera.Main is not { } camera || camera.WorldToScreenPoint(node.Position) is not { Z: > 0 } point)
            return null;
        var scale = Vector2.Abs(node.WorldScale.XY()) * camera.PixelsPerUnitAt(point.Z);
        return Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(point.XY());
    }

    void AddCanvases(bool inWorld)
    {
        for (int i = 0; i < Canvas.Active.Count; i++)
        {
            var canvas = Canvas.Active[i];
            if (
                canvas.InWorld == inWorld
                && (inWorld ? FacingScreen(canvas.Node) : Canvas.LocalToScreen(canvas.Node)) is { } toScreen
            )
                Add(canvas.Node, new Brush(batch, toScreen * Matrix3x2.CreateScale(viewScale)));
        }
    }

    void Add(Node node, Brush brush)
    {
        var outerClip = batch.Clip;
        bool masks = false;
        // Effects are gathered before anything is drawn, so a group or button also acts on
        // graphics listed before it. The |= does not short-circuit, so Apply still runs for
        // components after a mask.
        foreach (var component in node.Components)
            masks |= component.Enabled && Apply(component, ref brush);
        if (brush.Alpha < Invisible || brush.ToPixels.GetDeterminant() == 0)
            return;

        foreach (var component in node.Components)
        {
            // StillInterface needs each quad counted to exactly one component: if the noted counts
            // don't add up to the quads in the batch, it makes no copy for that frame.
            int before = batch.Quads;
            if (component is Graphic { Enabled: true, Alpha: >= Invisible } graphic)
                AddGraphic(graphic, brush);
            else if (component is QuadRenderer { Enabled: true, OnCanvas: true } renderer)
                AddQuads(renderer, brush);
            still.Note(component, before, batch);
        }

        if (masks)
        {
            // A mask clips the children but not the node's own graphics, which are already added.
            // The window is the box that covers the node on screen, so a turned mask clips to its
            // upright bounds.
            var window = brush.Cover(node.Rect.Bounds);
            batch.Clip = outerClip.Intersect(RectF.FromCorners(Brush.Snap(window.Min), Brush.Snap(window.Max)));
        }
        if (batch.Clip is { Width: > 0, Height: > 0 })
            foreach (var child in node.Children)
                if (child.ActiveSelf)
                    AddChild(child, brush with { ToPixels = Flatten(child) * brush.ToPixels });
        // Every path that changes the clip ends here, so siblings and later canvases start from
        // the clip their parent had.
        batch.Clip = outerClip;
    }

    void AddChild(Node child, Brush brush)
    {
        // A lifted child keeps its inherited transform, alpha and grey but leaves the masks above
        // it, since the clip is not queued with it.
        if (child.Get<FrontLayer>() is { Enabled: true })
            front.Enqueue((child, brush));
        else
            Add(child, brush);
    }

    /// <summary>Passes on what a component does to everything below it; true when it clips.</summary>
    static bool Apply(Component component, ref Brush brush)
    {
        // Nested groups multiply: 0.5 inside 0.5 leaves 0.25.
        if (component is CanvasGroup group)
            brush.Alpha *= group.Alpha;
        if (component is Button button)
        {
            brush.Grey |= !button.Interactable;
            // The scale is multiplied in first, so it acts in the node's own units around its
            // centre and carries the children along.
            if (button.DrawScale != 1)
                brush.ToPixels =
                    Matrix3x2.CreateScale(button.DrawScale, button.Node.Rect.Bounds.Center) * brush.ToPixels;
        }
        return component is Mask;
    }

    void AddGraphic(Graphic graphic, Brush brush)
    {
        brush.Color = graphic.Color;
        brush.Gradient = graphic.Gradient;
        brush.Grey |= graphic.Material == GraphicMaterial.Grey;
        brush.Additive = graphic.Material == GraphicMaterial.Additive;
        if (graphic.Material is HoleMaterial hole)
        {
            // The hole is given in screen units, so the node's own transform is replaced by the
            // plain view scale.
            HolePainter.Paint(hole, brush with { ToPixels = Matrix3x2.CreateScale(viewScale) });
            return;
        }

        var box = graphic.Node.Rect.Bounds;
        if (!batch.Clip.Overlaps(brush.Cover(box)))
            return;
        // A scale in mid-animation is swapped for a common one: 1.237, not seen last frame, is
        // painted at 1 and stretched. This must follow the frame's Sharpness.Begin.
        float density = sharpness.Density(brush.ToPixels);
        if (graphic is Text text)
            new TextPainter(text, brush, density).Paint();
        else if (graphic is Image image && box is { Width: > 0, Height: > 0 })
            new ImagePainter(image, brush, density).Paint();
        else if (graphic is RawImage { Texture: { } texture })
            brush.Rectangle(box, TextureStore.Region(texture, (int)(box.Width * density), (int)(box.Height * density)));
    }

    void AddQuads(QuadRenderer renderer, Brush brush)
    {
        // The list is shared by all renderers to spare allocations, so it holds quads only within
        // this call.
        quads.Clear();
        renderer.AddQuads(quads, ViewBasis.Canvas);
        if (quads.Count == 0)
            return;

        var region = renderer.Material.MainTexture is { } texture
            ? TextureStore.Region(texture, ParticlePixels, ParticlePixels)
            : TextureStore.White;
        // WorldToScreen already gives screen units, so only the view scale remains to be applied;
        // the brush's alpha and grey still count.
        brush.ToPixels = Matrix3x2.CreateScale(viewScale);
        brush.Additive = renderer.Material.Additive;
        foreach (var quad in quads)
        {
            brush.Color = quad.Color;
            batch.Add(
                region.Id,
                brush.Corner(Canvas.WorldToScreen(quad.A), region.At(Vector2.Zero)),
                brush.Corner(Canvas.WorldToScreen(quad.B), region.At(Vector2.UnitY)),
                brush.Corner(Canvas.WorldToScreen(quad.C), region.At(Vector2.One)),
                brush.Corner(Canvas.WorldToScreen(quad.D), region.At(Vector2.UnitX))
            );
        }
    }
}
