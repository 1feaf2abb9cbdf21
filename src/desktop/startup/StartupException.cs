namespace Halden.Desktop;

/// <summary>
/// A reason why the game cannot start. The message names the cause and the cure, and is all the player is shown.
/// </summary>
sealed class StartupException(string message) : Exception(message);
