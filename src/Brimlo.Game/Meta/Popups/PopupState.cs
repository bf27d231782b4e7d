/*
 * Stages a popup passes through; a new one starts at Hidden, the zero value.
 */
namespace Brimlo.Game.Meta.Popups;

public enum PopupState
{
    Hidden,
    FadeIn,
    Displayed,
    FadeOut,
}
