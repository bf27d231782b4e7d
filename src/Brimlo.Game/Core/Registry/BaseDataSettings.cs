namespace Brimlo.Game.Core.Registry;

/// <summary>Base of the small settings records that describe a sound, a camera shake or a time warp.</summary>
public class BaseDataSettings
{
    /// <summary>When false, the operation that is given this record does nothing.</summary>
    public bool IsInGame { get; set; } = true;
}
