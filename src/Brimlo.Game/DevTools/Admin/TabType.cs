namespace Brimlo.Game.DevTools.Admin;

/// <summary>The tabs of the admin window.</summary>
public enum TabType
{
    AdminTab,
    LogsTab,
    CustomTab,
    TweakableTab,
    GameStatsTab,
}
