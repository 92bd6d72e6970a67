namespace Ashline.Engine;

/// <summary>A value at a moment of a clip, written (seconds, x, y, z) or (seconds, value).</summary>
public readonly record struct Keyframe(float Time, Vector3 Value)
{
    public static implicit operator Keyframe((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, new Vector3(key.Value));
}
