namespace Brimlo.Engine.Content;

/// <summary>A fault in a content file. The message names the file and, where there is one, the entry.</summary>
public sealed class ContentException(string file, string? entry, string problem, Exception? cause = null)
    : Exception($"content/{file}{(entry is null ? "" : ", " + entry)}: {problem}", cause);
