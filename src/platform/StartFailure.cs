namespace ColdBore.Platform;

/// <summary>A reason why the game cannot start, worded as the one line that the player reads.</summary>
public sealed class StartFailure(string message, Exception? cause = null) : Exception(message, cause);
