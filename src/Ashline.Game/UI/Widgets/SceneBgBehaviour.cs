namespace Ashline.Game.UI;

/// <summary>Marks a scene's background.</summary>
public sealed class SceneBgBehaviour : Component;
