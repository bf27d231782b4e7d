using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.Meta.Popups;

public static class PopupFraming
{
    /// <summary>
    /// Makes a frame a working popup run by a script, and returns the script. The close button goes to its
    /// <see cref="PopupBase.OnCloseClicked"/>; the other buttons are the caller's to wire.
    /// </summary>
    /// <param name="proceed">The button whose text a display may replace.</param>
    public static T Popup<T>(this PopupFrame frame, T script, ToyButton? proceed = null) where T : PopupBase
    {
        var behavior = frame.With(new PopupBehavior
        {
            _background = frame.Dim,
            // The frame's own group stays at full, so that the backdrop can stay up while the panel fades.
            _group = frame.Panel.Node.Add(new Group()),
            _panel = frame.Panel,
            Title = frame.Title,
            ButtonProceed = proceed?.Node,
            ButtonText = proceed?.Label,
        });
        behavior.ToggleBackgroundButton(false);
        frame.DimButton.OnClick(script.OnCloseClicked);
        frame.Close.OnClick(script.OnCloseClicked);
        return frame.With(script);
    }
}
