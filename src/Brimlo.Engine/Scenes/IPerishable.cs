namespace Brimlo.Engine.Scenes;

/// <summary>Something that can be destroyed while others still refer to it.</summary>
public interface IPerishable
{
    /// <summary>Whether it has been destroyed. Destruction takes effect at the end of the frame that asks for it.</summary>
    bool IsGone { get; }
}
