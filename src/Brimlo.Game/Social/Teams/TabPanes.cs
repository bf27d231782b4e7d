using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.Social.Teams;

/// <summary>A strip of tabs and the pane of each. It opens on its first tab each time it is shown.</summary>
public sealed class TabPanes : Component
{
    public required TabStrip Strip { get; init; }
    public required IReadOnlyList<Node> Panes { get; init; }

    public void Select(int tab)
    {
        Strip.Selected = tab;
        Show(tab);
    }

    protected override void OnCreated() => Strip.Changed += Show;

    protected override void OnEnabled() => Select(0);

    void Show(int tab)
    {
        // The pane that is shown last runs its refresh after the others have let go.
        for (int i = 0; i < Panes.Count; i++) Panes[i].SetActive(false);
        Panes[tab].SetActive(true);
    }
}
