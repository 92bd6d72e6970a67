/*
 * Checks scenery inside a running GameHarness: background meshes and their lighting, where the
 * fight stage sits in the scene tree, a defence line that breaks and recovers, and how long a
 * particle effect lasts. Changes made to a scene or an animator show only after the harness has
 * stepped, so the tests step or run before they look again.
 */
namespace Ashline.Tests.Art;

public sealed class StageTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    public void ABackgroundKeepsTheLaneClearAndTakesItsLightAwayWithIt(int scene)
    {
        using var game = new GameHarness();

        // The vertices are copied while the scene is still loaded, because it is gone by the time
        // they are checked.
        var vertices = Scenes.LoadAdditive(scene)!.Get<MeshRenderer>()!.Mesh!.Vertices.ToArray();
        Assert.NotEqual(Lighting.Daylight, Atmosphere.Lighting);
        Scenes.Unload(scene);
        game.Step();

        // One NaN or infinity in either vector carries through the sum into its length, so a
        // single check covers six components.
        Assert.DoesNotContain(vertices, vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length()));
        // The bounds are exclusive, so ground up to a height of 0.5 may run through the lane, and
        // scenery may stand from 4 to either side or from 14 onwards.
        Assert.DoesNotContain(vertices, vertex => vertex.Position is { X: > -4 and < 4, Y: > 0.5f and < 4, Z: < 14 });
        Assert.Equal(Lighting.Daylight, Atmosphere.Lighting);
        Assert.Empty(game.MissingAssets);
    }

    [Fact]
    public void TheFightStageIsMadeWhileTheStartBarFillsAndStandsWhereTheSceneWouldHaveMadeIt()
    {
        using var game = new GameHarness().UseLocalServices().LoadLivedIn();
        GameDataMgr.Instance.SaveGameData(true);
        game.Quit();

        game.Launch();
        var scene = Scenes.Find("SceneMgr")!.Parent!;
        Assert.Null(scene.Find("Fight"));
        game.RunUntil(() => FormMgr.Instance.GetFormFromStack<FormMain>() is not null, what: "the base");

        List<string> names = [.. scene.Children.Select(child => child.Name)];
        // The end of a range is exclusive, hence the + 1. The slice pins the order of siblings
        // too: another node between UICamera and AppStart fails the test.
        Assert.Equal(
            ["UICamera", "Fight", "AppStart"],
            names[names.IndexOf("UICamera")..(names.IndexOf("AppStart") + 1)]
        );
        Assert.False(scene.Find("Fight")!.ActiveSelf);
        Assert.Same(scene.Find("Fight")!.Get<FightingSceneBehaviour>(), SceneMgr.Instance.mFighting);
    }

    [Fact]
    public void ABrokenLineStandsAgainForTheNextFight()
    {
        using var game = new GameHarness();
        var line = DefenceLines.Build(0).Clone();
        var (animator, section) = (line.Get<Animator>()!, line.Children[0]);
        var standing = section.WorldMatrix;

        animator.SetBool("isDead", true);
        game.Run(1);
        Assert.NotEqual(standing, section.WorldMatrix);
        Assert.True(line.Find("Wreckage")!.ActiveSelf);

        animator.SetBool("isDead", false);
        game.Step();
        Assert.Equal(standing, section.WorldMatrix);
        Assert.False(line.Find("Wreckage")!.ActiveSelf);
    }

    [Fact]
    public void AnEffectIsOverWhenItsFirstChildSaysSo()
    {
        using var game = new GameHarness();
        var effect = Effect.Once("Blast", 0.5f).Explosion(3).After(0.3f).Confetti(9, 3).Node.Clone();

        game.Run(effect.Children[0].Get<ParticleSystem>()!.Duration + 0.05);

        // A buffer of one is enough, since a single live particle would already make the count 1.
        Assert.All(
            effect.GetAllInChildren<ParticleSystem>(),
            layer => Assert.Equal(0, layer.GetParticles(new Particle[1]))
        );
        Assert.All(Enum.GetValues<Fx>(), picture => Assert.NotNull(Effect.Paint(picture, Color.White).MainTexture));
    }
}
