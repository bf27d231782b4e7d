namespace Brimlo.Game.Services.AbTests;

/// <summary>The variation of one test that this installation belongs to.</summary>
/// <param name="key">The test.</param>
/// <param name="variation">The variation's name.</param>
/// <param name="local">Whether it is a default chosen on this device rather than the service's answer.</param>
public sealed record AbTestValue(string key, string variation, bool local)
{
    public const string ControlVariation = "control";
}
