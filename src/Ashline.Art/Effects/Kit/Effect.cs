namespace Ashline.Art;

/// <summary>
/// Builds an effect layer by layer, later layers on top:
/// <c>Effect.Once("Hit", 0.5f).Flash(2, FxColors.Gold).Sparks(8, 3, FxColors.Fire)</c>. It converts to its node, whose
/// first child is the particle system that times the whole and holds the layers.
/// </summary>
public sealed partial class Effect
{
    readonly ParticleSystem timer;
    readonly List<QuadRenderer> latest = [];
    Vector3 origin;
    float delay;
    int layerCount;

    Effect(string name, ParticleSystem timer)
    {
        Node = new Node(name);
        this.timer = Node.AddChild("Timer").Add(timer);
    }

    public Node Node { get; }

    public static implicit operator Node(Effect effect) => effect.Node;

    /// <summary>Plays once whenever it is shown. No layer outlives the seconds given.</summary>
    public static Effect Once(string name, float seconds) => new(name, new() { Duration = seconds, Lifetime = 0 });

    /// <summary>Runs for as long as it is shown; a layer's count is then how many are alive at a time.</summary>
    public static Effect Looping(string name) => new(name, new() { Looping = true });

    /// <summary>The layers that follow belong to the interface: sizes are canvas units, and time is real time.</summary>
    public Effect OnCanvas()
    {
        timer.OnCanvas = timer.UseRealTime = true;
        return this;
    }

    /// <summary>The layers that follow are centred here.</summary>
    public Effect At(float x, float y, float z = 0)
    {
        origin = new Vector3(x, y, z);
        return this;
    }

    /// <summary>The layers that follow start this long after the effect.</summary>
    public Effect After(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Adjusts the particles of the call before.</summary>
    public Effect With(Action<ParticleSystem> adjust)
    {
        foreach (var system in latest.OfType<ParticleSystem>())
            adjust(system);
        return this;
    }

    /// <summary>Aims the particles of the call before, within a spread in degrees.</summary>
    public Effect Towards(Vector3 direction, float spread = 20) =>
        With(system => (system.Shape, system.Direction, system.Spread) = (EmitterShape.Cone, direction, spread));

    /// <summary>Scatters the births of the call before through a box.</summary>
    public Effect Across(float x, float y, float z = 0) =>
        With(system =>
        {
            system.Spread = system.Shape == EmitterShape.Cone ? system.Spread : 70;
            (system.Shape, system.BoxSize) = (EmitterShape.Box, new Vector3(x, y, z));
        });

    /// <summary>Leaves the particles of the call before behind when the effect moves.</summary>
    public Effect Trailing() => With(system => system.WorldSpace = true);

    /// <summary>Any particles at all; the named layers are made with this.</summary>
    public Effect Emit(Fx picture, int count, Color color, bool additive, ParticleSystem system)
    {
        latest.Clear();
        return AlsoEmit(picture, count, color, additive, system);
    }

    /// <summary>A material that shows one of the effect pictures.</summary>
    public static Material Paint(Fx picture, Color color, bool additive = false) =>
        new()
        {
            MainTexture = Resources.Load<Sprite>($"Sprite/Fx/{picture.ToString().ToLowerInvariant()}"),
            Color = color,
            Additive = additive,
        };

    Effect AlsoEmit(Fx picture, int count, Color color, bool additive, ParticleSystem system)
    {
        if (timer.Looping)
            (system.Looping, system.Rate) = (true, count / system.Lifetime.At(0.5f));
        else
            system.Lifetime *= MathF.Min(1, (timer.Duration - delay) / system.Lifetime.Max);
        system.BurstCount = timer.Looping ? 0 : count;
        system.MaxParticles = count * 2;
        system.Duration = timer.Duration;
        system.StartDelay = delay;
        system.UseRealTime = timer.UseRealTime;
        system.Colors = [color];
        if (timer.OnCanvas)
            Flatten(system);
        return Add(system, Paint(picture, Color.White, additive));
    }

    static void Flatten(ParticleSystem system)
    {
        if (system.Shape is EmitterShape.Sphere or EmitterShape.Ring)
            system.Shape = EmitterShape.Circle;
        if (system.Facing == Facing.Ground)
            system.Facing = Facing.Camera;
    }

    Effect Add(QuadRenderer layer, Material material)
    {
        var node = timer.Node.AddChild(material.MainTexture?.Name ?? "Layer");
        node.LocalPosition = origin;
        (layer.Material, layer.OnCanvas, layer.Order) = (material, timer.OnCanvas, layer.Order + layerCount++);
        latest.Add(node.Add(layer));
        return this;
    }
}
