namespace Ashline.Engine;

/// <summary>Covers all that its camera drew with the material's colour. Later cameras draw above it.</summary>
public sealed class ScreenDim : Renderer;
