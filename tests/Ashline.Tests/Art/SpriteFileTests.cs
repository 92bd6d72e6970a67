/*
 * Compares drawings served after a bulk read-ahead with the svg files in the content folder's
 * sprites directory, and checks that a name without a file is reported missing.
 */
namespace Ashline.Tests.Art;

public sealed class SpriteFileTests
{
    [Theory]
    [InlineData("UI/header")]
    [InlineData("Icon/FuncUnlock_Activity")]
    [InlineData("Quality_Hero/quality_hero_2")]
    public void ADrawingReadAheadIsTheOneItsFileHolds(string name)
    {
        Resources.ReadSprites();
        // Without this, a sprite loaded earlier could answer the Load below and the read-ahead
        // text would go unchecked.
        Resources.Unload("Sprite/" + name);

        var sprite = Resources.Load<SvgSprite>("Sprite/" + name)!;

        var file = File.ReadAllText(Path.Combine(Resources.ContentFolder, "sprites", name + ".svg"));
        Assert.Equal(file, sprite.Source);
        Assert.Equal(Path.GetFileName(name), sprite.Name);
        Assert.Contains(file, Resources.SpriteTexts());
    }

    [Fact]
    public void ADrawingWithNoFileIsMissingOnceAllAreReadAhead()
    {
        Resources.ReadSprites();

        Assert.False(Resources.Exists("Sprite/UI/header_that_is_not_there"));
        Assert.Null(Resources.Load<SvgSprite>("Sprite/UI/header_that_is_not_there"));
    }
}
