namespace Brimlo.Game.Meta.Screens;

/// <summary>The orders of the game's canvases. The header moves between them: -1, 3 or 5.</summary>
public static class ScreenOrder
{
    public const int Hud = 0;
    public const int Menu = 1;
    public const int Popups = 4;

    /// <summary>Coins and texts that fly over popups and header alike.</summary>
    public const int Effects = 6;

    /// <summary>The shared message box and the blocking panels, which may open over any popup.</summary>
    public const int Messages = 7;

    public const int Curtain = 8;
}
