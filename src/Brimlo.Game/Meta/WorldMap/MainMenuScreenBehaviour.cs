namespace Brimlo.Game.Meta.WorldMap;

/// <summary>The root of a theme's decor.</summary>
public sealed class MainMenuScreenBehaviour : Component
{
    /// <summary>The camera's rig, which the tab bar slides sideways.</summary>
    public required Node DecorCamera { get; init; }
}
