namespace Ashline.Tests.Desktop;

/// <summary>
/// The still parts of the interface, copied from one picture: a tray and its glow, a card on it, a cool-down that runs
/// over the card, and a badge over the cool-down.
/// </summary>
public sealed class StillInterfaceTests : IDisposable
{
    const uint Picture = 99;
    const uint Film = 50;
    static readonly Vector2 Size = new(540, 960);

    readonly StillInterface still = new(settled: texture => texture != Film, reserve: (_, _) => Picture);
    readonly CanvasBatch batch = new();
    readonly Image tray = new Node("Tray").Add<Image>();
    readonly Image glow = new Node("Glow").Add<Image>();
    readonly Image card = new Node("Card").Add<Image>();
    readonly Image cooldown = new Node("Cooldown").Add<Image>();
    readonly Image badge = new Node("Badge").Add<Image>();

    public void Dispose() => still.Dispose();

    [Fact]
    public void WhatStandsStillIsCopiedAndWhatChangesIsDrawnLiveInTheFrameItChanges()
    {
        for (int frame = 0; frame < 4; frame++)
        {
            Draw(cardShade: 1, cooldownShade: frame);
            Assert.Equal([1, 4, 2, 3, 2], Textures());
        }

        // After four frames alike the tray, its glow and the card go into the picture. The badge lies over the live
        // cool-down, so it stays live above it.
        Draw(cardShade: 1, cooldownShade: 4);
        Assert.True(still.IsNew);
        Assert.Equal([Picture, 3, 2], Textures());
        Draw(cardShade: 1, cooldownShade: 5);
        Assert.False(still.IsNew);
        Assert.Equal([Picture, 3, 2], Textures());
        Assert.Equal(5, batch.Vertices[4].Color.X);

        // The card turns grey: this very frame draws it live, in its new shade, over a new picture of the tray.
        Draw(cardShade: 0.5f, cooldownShade: 6);
        Assert.True(still.IsNew);
        Assert.Equal([Picture, 2, 3, 2], Textures());
        Assert.Equal(0.5f, batch.Vertices[4].Color.X);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APictureIsNeverCopiedOverTexturesThatMayHaveChanged(bool cardIsFilmed)
    {
        for (int frame = 0; frame < 6; frame++)
            Draw(cardShade: 1, cooldownShade: frame, cardTexture: cardIsFilmed ? Film : 2);
        if (cardIsFilmed)
        {
            // A filmed card may show another picture in any frame, so it is never held.
            Assert.Equal([Picture, Film, 3, 2], Textures());
            return;
        }

        Assert.Equal([Picture, 3, 2], Textures());
        // Once the atlas lets its pages go, a region may show another picture, painted some frames later: nothing is
        // copied until the parts have stood still again.
        TextureStore.Clear();
        for (int frame = 6; frame < 10; frame++)
        {
            Draw(cardShade: 1, cooldownShade: frame);
            Assert.Equal([1, 4, 2, 3, 2], Textures());
        }
        Draw(cardShade: 1, cooldownShade: 10);
        Assert.True(still.IsNew);
        Assert.Equal([Picture, 3, 2], Textures());
    }

    void Draw(float cardShade, float cooldownShade, uint cardTexture = 2)
    {
        batch.Begin(new RectF(0, 0, Size.X, Size.Y));
        still.Begin(batch);
        Add(tray, new RectF(0, 0, 540, 165), 1, 1);
        Add(glow, new RectF(0, 0, 540, 165), 4, 1);
        Add(card, new RectF(118, 59, 94, 94), cardTexture, cardShade);
        Add(cooldown, new RectF(120, 73, 90, 78), 3, cooldownShade);
        Add(badge, new RectF(178, 53, 38, 38), 2, 1);
        still.Compose(batch, Size);
    }

    void Add(Image part, RectF box, uint texture, float shade)
    {
        int before = batch.Quads;
        var color = new Vector4(shade, shade, shade, 1);
        batch.Add(
            texture,
            new CanvasVertex(box.Min, Vector2.Zero, 0, color),
            new CanvasVertex(new(box.X, box.YMax), Vector2.UnitY, 0, color),
            new CanvasVertex(box.Max, Vector2.One, 0, color),
            new CanvasVertex(new(box.XMax, box.Y), Vector2.UnitX, 0, color)
        );
        still.Note(part, before, batch);
    }

    uint[] Textures() => [.. Enumerable.Range(0, batch.Quads).Select(quad => batch.DrawnWith(quad).Texture)];
}
