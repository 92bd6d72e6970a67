/*
 * Checks the scene tree: when component hooks run, how nodes are found and cloned, and how
 * transforms and anchored rectangles pass from parent to child. Probe records each hook it
 * receives in Heard, so tests compare whole sequences, order included. Its Each action runs inside
 * the update hook, which lets a test throw there. Hook tests step the loop, while transform and
 * rectangle tests read values at once because changes must show without a frame.
 */
namespace Ashline.Engine.Tests.Scene;

public sealed class NodeTests
{
    public NodeTests() => Statics.Reset();

    [Fact]
    public void HooksWaitForTheSceneAndFollowTheHierarchyUntilTheEndOfTheDestroyingFrame()
    {
        var root = new Node();
        var probe = root.AddChild("Child").Add<Probe>();
        Loop.Step(0.02);
        Assert.Empty(probe.Heard);

        Scenes.Add(root);
        root.SetActive(false);
        Loop.Step(0.02);
        // Create and enable came on joining the scene. Start is missing because the root was
        // hidden before a frame ran.
        Assert.Equal(["create", "enable", "disable"], probe.Heard);
        Assert.True(probe.Node.ActiveSelf);

        probe.Heard.Clear();
        root.SetActive(true);
        root.Destroy();
        // Destroy takes effect at the end of the next frame, so the probe still gets its start and
        // update first, even with time scaled to zero.
        Assert.True(probe.Exists());
        Time.Scale = 0;
        Loop.Step(0.02);
        Assert.Equal(["enable", "start", "update", "disable", "destroy"], probe.Heard);
        Assert.False(probe.Exists());
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheFrameGoesOn()
    {
        var root = Scenes.Add(new Node());
        root.Add(new Probe { Each = () => throw new InvalidOperationException("broken") });
        var after = root.Add<Probe>();
        var logged = "";
        void Listen(LogLevel level, string line) => logged += line;

        Log.Written += Listen;
        Loop.Step(0.02);
        // The event outlives this method, so the listener is taken off before the checks.
        Log.Written -= Listen;

        Assert.Contains("broken", logged);
        Assert.Contains("update", after.Heard);
    }

    [Fact]
    public void NamesMayHoldSlashesAndOnlySearchesByComponentSkipHiddenNodes()
    {
        var root = Scenes.Add(new Node("UIRoot"));
        // A decoy: its name begins with the wanted one and it has a Button too, so matching by
        // prefix would return the wrong node.
        root.AddChild("Form/FormMainGame").AddChild("Button");
        var form = root.AddChild("Form/FormMain");
        var button = form.AddChild("Button").Add<Probe>();
        form.SetActive(false);

        Assert.Same(button.Node, Scenes.Find("Form/FormMain/Button"));
        Assert.Null(root.GetInChildren<Probe>());
        Assert.Same(button, root.GetInChildren<Probe>(includeInactive: true));
    }

    [Fact]
    public void ACloneIsWiredToItselfAndStartsWithFreshPrivateState()
    {
        var outside = new Node();
        var original = Scenes.Add(new Node());
        var child = original.AddChild("Child");
        var probe = original.Add(new Probe { Targets = [child, outside], Each = () => child.Name = "Touched" });

        var copy = original.Clone();
        var copied = copy.Get<Probe>()!;
        // The lambda captured child, yet the copy's version renames the copy's own child. Cloning
        // therefore redirects captured nodes as well as those in Targets, and leaves nodes outside
        // the cloned tree alone.
        copied.Each!();

        Assert.Equal([copy.Children[0], outside], copied.Targets);
        Assert.Equal([child, outside], probe.Targets);
        Assert.Equal(("Child", "Touched"), (child.Name, copy.Children[0].Name));
        // Had Heard been copied along with the public fields, the original's two entries would
        // appear here as well.
        Assert.Equal(["create", "enable"], copied.Heard);
    }

    [Fact]
    public void SpaceIsLeftHandedWithPitchLookingDownAndYawReadFrom0To360()
    {
        var parent = new Node { LocalEulerAngles = new Vector3(0, -90, 0), LocalScale = new Vector3(2) };
        var child = parent.AddChild(
            new Node { LocalPosition = Vector3.UnitZ, LocalEulerAngles = new Vector3(30, 0, 0) }
        );

        // Yaw -90 turns +Z into -X and the parent's scale doubles the distance. The same yaw reads
        // back as 270.
        Near(new Vector3(-2, 0, 0), child.Position);
        Near(new Vector3(30, 270, 0), child.EulerAngles);
        Near(new Vector3(-0.866f, -0.5f, 0), child.Forward);

        child.Position = new Vector3(1, 2, 3);
        child.LookAt(new Vector3(2, 2, 3));
        Near(new Vector3(1, 2, 3), child.Position);
        Near(new Vector3(0, 90, 0), child.EulerAngles);
    }

    [Fact]
    public void AnchoredRectanglesFollowTheirParentAtOnce()
    {
        var panel = new Node();
        panel.Rect.Size = new Vector2(400, 200);
        var (fill, corner) = (panel.AddChild("Fill"), panel.AddChild("Corner"));
        fill.Rect.Stretch(left: 40, top: 20);
        (corner.Rect.AnchorMin, corner.Rect.AnchorMax) = (Vector2.One, Vector2.One);
        corner.Rect.AnchoredPosition = new Vector2(-10, -10);
        // The panel is centred on the origin, so its top right corner is (200, 100), less 10 each
        // way.
        Near(new Vector3(190, 90, 0), corner.Position);

        panel.Rect.Size = new Vector2(600, 200);

        Assert.Equal(new Vector2(560, 180), fill.Rect.Size);
        // The fill runs from -260 to 300 across and from -100 to 80 up, so its centre is (20,
        // -10).
        Near(new Vector3(20, -10, 0), fill.Position);
        Near(new Vector3(290, 90, 0), corner.Position);
    }

    [Fact]
    public void APartFollowsTheSmallestMoveOfWhatItHangsFromAndARepeatedMoveChangesNothing()
    {
        var figure = new Node();
        var hand = figure.AddChild("Arm").AddChild("Hand");
        hand.LocalPosition = Vector3.UnitX;
        var (position, rotation, scale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        // The next float up, the smallest change a setter can be given.
        static float Up(float value) => MathF.BitIncrement(value);
        Action[] moves =
        [
            () => position = position with { X = position.X + 2 },
            () => position = position with { Z = Up(position.Z) },
            () => rotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0, 0),
            () => rotation = rotation with { W = Up(rotation.W) },
            () => scale = scale with { Y = 2 },
            () => scale = scale with { X = Up(scale.X) },
        ];
        foreach (var move in moves)
        {
            // Reading first lets any stored world transform settle, so a move that fails to
            // refresh it would show below.
            _ = hand.Position;
            move();
            (figure.LocalPosition, figure.LocalRotation, figure.LocalScale) = (position, rotation, scale);
            // Compared exactly, since the tolerance in Near is far too coarse to notice a change
            // of one float step.
            Assert.Equal((position, rotation, scale), (figure.LocalPosition, figure.LocalRotation, figure.LocalScale));
            var world = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
            Near(Vector3.Transform(Vector3.UnitX, world) + position, hand.Position);

            var before = hand.WorldMatrix;
            (figure.LocalPosition, figure.LocalRotation, figure.LocalScale) = (position, rotation, scale);
            Assert.Equal(before, hand.WorldMatrix);
        }
    }

    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    sealed class Probe : Component
    {
        public List<Node> Targets = [];
        public Action? Each;

        public List<string> Heard { get; } = [];

        protected override void OnCreate() => Heard.Add("create");

        protected override void OnEnable() => Heard.Add("enable");

        protected override void OnStart() => Heard.Add("start");

        protected override void OnUpdate()
        {
            // Recorded before Each runs, so the entry stays even if Each throws.
            Heard.Add("update");
            Each?.Invoke();
        }

        protected override void OnDisable() => Heard.Add("disable");

        protected override void OnDestroy() => Heard.Add("destroy");
    }
}
