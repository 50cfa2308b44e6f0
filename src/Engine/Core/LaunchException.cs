namespace ProjectSaltmarrow.Engine;

/// <summary>The game cannot start. The message is one line for the player that says what to put right.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
