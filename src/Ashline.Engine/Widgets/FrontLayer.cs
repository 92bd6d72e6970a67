namespace Ashline.Engine;

/// <summary>While enabled, its node is drawn after the rest of the canvas and outside every mask, as a lifted card is.</summary>
public sealed class FrontLayer : Component;
