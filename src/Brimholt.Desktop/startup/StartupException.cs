namespace Brimholt.Desktop;

/// <summary>Why the game cannot start, in one line for the player.</summary>
internal sealed class StartupException(string message) : Exception(message);
