namespace Brimlo.Tools.Play;

/// <summary>A step that could not be played.</summary>
public sealed class PlayException(string message, Exception? cause = null) : Exception(message, cause);
