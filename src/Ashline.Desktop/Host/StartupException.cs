namespace Ashline.Desktop;

/// <summary>A reason why the program cannot run, in words for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
