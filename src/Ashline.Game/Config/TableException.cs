namespace Ashline.Game.Config;

/// <summary>A table could not be loaded. The message says which, and where in it, and is fit to show.</summary>
public sealed class TableException(string message, Exception? inner = null) : Exception(message, inner);
