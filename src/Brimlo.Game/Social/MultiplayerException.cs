namespace Brimlo.Game.Social;

/// <summary>A team or life operation that failed, with the backend's reason.</summary>
public sealed class MultiplayerException(string? message) : Exception(message);
