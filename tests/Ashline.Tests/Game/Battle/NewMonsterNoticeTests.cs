/*
 * Covers the form that introduces a monster: closing it over a paused fight, fitting each model
 * into its window, and naming a hero to use against the monster. xUnit builds a new instance per
 * test, so every test gets its own harness and disposes it. The first two tests load a record,
 * push the form through FormMgr and run game time before they look at it, while the last one only
 * reads the config tables. ExtentInView does the projection arithmetic for the window test.
 */
namespace Ashline.Tests.Game.Battle;

public sealed class NewMonsterNoticeTests : IDisposable
{
    const int Rook = 40001;

    readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheNoticeOfANewMonsterCanBeClosedOverAPausedFight()
    {
        game.LoadRecord();
        var skirmish = new Skirmish(game);
        var monster = skirmish.Kind();
        skirmish.Wave(0.5f, (monster, 1)).Start(Rook);
        var fighting = FormMgr.Instance.GetFormFromStack<FormFighting>()!;
        game.Tap(fighting.Node.FindDeep("btnPause")!);

        var notice = FormMgr.Instance.pushPopForm<FormNewMonster>(monster.ID)!;
        game.Run(1.5);
        game.Tap(notice.btnSelf);
        game.Run(1);

        // The same fighting form must be back on top, and btnResume must still be showing, so
        // closing the notice neither replaced the fight nor resumed it.
        Assert.Same(fighting, FormMgr.Instance.GetTopForm());
        Assert.True(fighting.Node.FindDeep("btnResume")!.ActiveInHierarchy);
    }

    [Fact]
    public void EveryMonsterStandsWholeInTheWindowOfItsNotice()
    {
        game.LoadRecord();
        var cut = new List<string>();
        // Rows that share a model would look alike here, so the first row of each ModelName stands
        // for the others.
        foreach (var kind in ConfigDataManager.getAllMonsterConfigData().DistinctBy(row => row.ModelName))
        {
            var notice = FormMgr.Instance.pushPopForm<FormNewMonster>(kind.ID)!;
            game.Run(1.5);
            var camera = notice.transModleRoot.Parent!.GetInChildren<Camera>()!;
            var (low, high) = ExtentInView(notice.transModleRoot, camera.Lens.ViewProjection);
            // Min leaves (-1, -1) unchanged only if neither part of low is below -1. A low of
            // (-0.8, -1.2) gives (-1, -1.2), so that model is listed as cut. Max does the same for
            // the upper corner.
            if (Vector2.Min(low, -Vector2.One) != -Vector2.One || Vector2.Max(high, Vector2.One) != Vector2.One)
                cut.Add($"{kind.ModelName} spans {low} to {high}");
            FormMgr.Instance.PopForm();
        }
        Assert.Empty(cut);
    }

    /// <summary>The notice heads a row "Best against it": every monster it can show names someone for that row.</summary>
    [Fact]
    public void EveryMonsterNamesAHeroBestAgainstIt()
    {
        // A hero ID counts only if a warrior row exists for it. A monster with an empty list is
        // reported too, because Any is false on an empty sequence.
        var bare = ConfigDataManager
            .getAllMonsterConfigData()
            .Where(row => !row.RestrainHeros.Any(hero => ConfigDataManager.getWarriorConfigData(hero) is not null))
            .Select(row => row.Name)
            .Distinct();
        Assert.Empty(bare);
    }

    /// <summary>The corners of the view that the meshes on the stand reach, in its idle pose, from -1 to 1 when inside.</summary>
    static (Vector2 Low, Vector2 High) ExtentInView(Node stand, Matrix4x4 viewProjection)
    {
        // The bounds start inside out, so the first vertex replaces both.
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var renderer in stand.GetAllInChildren<MeshRenderer>())
        {
            // The hook has to run before the matrices below are read, as it would before a draw.
            renderer.BeforeDraw?.Invoke();
            foreach (var vertex in renderer.Mesh!.Vertices)
            {
                var space = renderer.Bones is [] ? renderer.Node.WorldMatrix : renderer.Bones[vertex.Bone].WorldMatrix;
                var clip = Vector4.Transform(Vector3.Transform(vertex.Position, space), viewProjection);
                // Dividing by W turns clip coordinates into view coordinates, where the visible
                // range is -1 to 1 on both axes.
                var seen = new Vector2(clip.X, clip.Y) / clip.W;
                (low, high) = (Vector2.Min(low, seen), Vector2.Max(high, seen));
            }
        }
        return (low, high);
    }
}
