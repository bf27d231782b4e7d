namespace Brimlo.Game.Meta.Popups;

/// <summary>What a popup with a whole-number completion answers.</summary>
public static class PopupResult
{
    public const int LeftForStore = -1;
    public const int Closed = 0;
    public const int Done = 1;
}
