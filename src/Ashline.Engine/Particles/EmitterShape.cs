namespace Ashline.Engine;

/// <summary>Where particles are born and which way they leave, in the emitter's own space.</summary>
public enum EmitterShape
{
    /// <summary>Inside a ball, outwards.</summary>
    Sphere,

    /// <summary>Inside a circle in the x-y plane, outwards: for the interface.</summary>
    Circle,

    /// <summary>On the edge of a circle that lies flat, outwards.</summary>
    Ring,

    /// <summary>Inside a circle that lies flat, along the direction within the spread.</summary>
    Cone,

    /// <summary>Inside a box, along the direction within the spread.</summary>
    Box,
}
