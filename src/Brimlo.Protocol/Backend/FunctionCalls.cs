using System.Text.Json;

namespace Brimlo.Protocol.Backend;

/// <summary>Runs one of <see cref="FunctionNames"/>.</summary>
public sealed record FunctionRequest(string Name, JsonElement Arguments);

/// <param name="Result">Null for a function that has nothing to return, which is not the same as <c>{}</c>.</param>
/// <param name="Error">Set when the function broke down. A function that refuses its caller answers 4xx.</param>
public sealed record FunctionReply(JsonElement? Result, FunctionError? Error);

public sealed record FunctionError(string StackTrace, List<string> Logs);
