namespace Brimlo.Game.DevTools.Samples;

/// <summary>The framework's minimal game: nothing happens but the level completing when its progress is full.</summary>
public sealed class SampleEventsGameManager : DefaultGameManager;
