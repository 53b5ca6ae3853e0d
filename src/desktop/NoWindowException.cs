namespace Zelvor.Desktop;

/// <summary>This machine cannot show the game. The message is for the player.</summary>
public sealed class NoWindowException(string reason, Exception? cause = null)
    : Exception($"cannot open a window: {reason}", cause);
