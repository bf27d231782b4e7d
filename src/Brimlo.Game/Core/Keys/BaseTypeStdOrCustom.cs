namespace Brimlo.Game.Core.Keys;

/// <summary>
/// A key that addresses either a table of the framework or the matching table of the game. When both of its values
/// are set, the standard one counts.
/// </summary>
public abstract class BaseTypeStdOrCustom
{
    /// <summary>Neither value is set.</summary>
    public abstract bool IsNone { get; }

    /// <summary>The key's name in logs and, for a statistic, in the save.</summary>
    public abstract override string ToString();
}
