namespace Hollowmarch.Platform;

/// <summary>The machine lacks something that the game needs. The message is one line that says what to do.</summary>
public class PlatformException(string message, Exception? cause = null) : Exception(message, cause);
