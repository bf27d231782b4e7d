/*
 * The stages a screen reports; the settings screen pauses the game from Displaying until Hidden.
 */
namespace Brimlo.Game.Meta.Screens;

public enum ScreenVisibilityState
{
    Displaying,
    Displayed,
    Hiding,
    Hidden,
}
