namespace Brimlo.Game.Core.Boot;

/// <summary>What the core knows of the passage between a game's screens.</summary>
public class ScreenTransition : Component
{
    /// <summary>While a transition runs, no game does.</summary>
    public bool IsLoading { get; set; }
}
