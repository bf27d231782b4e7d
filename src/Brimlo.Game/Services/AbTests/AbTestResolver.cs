namespace Brimlo.Game.Services.AbTests;

/// <summary>Finds out which variation of a test this installation belongs to.</summary>
public interface AbTestResolver
{
    /// <summary>The stored value, or a local "control" for a test that has none.</summary>
    AbTestValue GetResolvedValue(string key);

    List<AbTestValue> GetAllResolvedValues();

    /// <summary>A routine at whose end the test has a stored value: the service's answer, or the default.</summary>
    IEnumerator<Wait> ResolveValue(string key, string defaultVariation, Predicate<string>? variationValidator = null);
}
