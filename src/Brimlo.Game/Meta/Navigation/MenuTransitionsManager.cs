namespace Brimlo.Game.Meta.Navigation;

/// <summary>The curtain between the menu and play.</summary>
public sealed class MenuTransitionsManager : Component
{
    public bool IsLoading { get; set; }
}
