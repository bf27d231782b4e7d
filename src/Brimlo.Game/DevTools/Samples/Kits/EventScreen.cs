/*
 * Connects a form's text fields and buttons to the core's event manager. Start checks that the
 * widgets are there and then binds the buttons, whose handlers read the fields at the click.
 * Progress and score go through SendStat, which stores the typed number as a statistic before
 * sending; the other events pass their text directly. Both ways end in Sent, which sends the event
 * and logs it.
 */
using System.Globalization;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Services.BaseKit;

namespace Brimlo.Game.DevTools.Samples.Kits;

/// <summary>A form that sends chosen analytics events with the values that a tester types.</summary>
public sealed class EventScreen : SampleComponent
{
    /// <summary>
    /// The key under which the typed content travels in the generic action's dictionary.
    /// </summary>
    const string ContentKey = "action_content_demo";

    /// <summary>
    /// The widgets are nullable and not required, so a form can be created without one; Start is
    /// where a gap shows.
    /// </summary>
    public TextField? _progressInput { get; init; }
    public Button? _sendProgressButton { get; init; }
    public TextField? _scoreInput { get; init; }
    public Button? _sendScoreButton { get; init; }
    public TextField? _genericActionNameInput { get; init; }
    public TextField? _genericActionContentInput { get; init; }
    public Button? _sendGenericActionButton { get; init; }
    public TextField? _perfectActionNameInput { get; init; }
    public Button? _sendPerfectActionButton { get; init; }
    public TextField? _menuNameInput { get; init; }
    public Button? _sendEnterMenuButton { get; init; }
    public Button? _sendExitMenuButton { get; init; }
    public TextField? _UiButtonNameInput { get; init; }
    public Button? _sendUiButtonClickedButton { get; init; }

    /// <exception cref="Exception">A widget of the form is missing; no button is bound then.</exception>
    protected override void Start()
    {
        Precondition.CheckNotNull(_progressInput);
        Precondition.CheckNotNull(_sendProgressButton);
        Precondition.CheckNotNull(_scoreInput);
        Precondition.CheckNotNull(_sendScoreButton);
        Precondition.CheckNotNull(_genericActionNameInput);
        Precondition.CheckNotNull(_genericActionContentInput);
        Precondition.CheckNotNull(_sendGenericActionButton);
        Precondition.CheckNotNull(_perfectActionNameInput);
        Precondition.CheckNotNull(_sendPerfectActionButton);
        Precondition.CheckNotNull(_menuNameInput);
        Precondition.CheckNotNull(_sendEnterMenuButton);
        Precondition.CheckNotNull(_sendExitMenuButton);
        Precondition.CheckNotNull(_UiButtonNameInput);
        Precondition.CheckNotNull(_sendUiButtonClickedButton);

        var events = Core.EventManager;
        // The send method is given no number: the typed value goes into the statistic, which is
        // set before the event is sent.
        _sendProgressButton.OnClick(() => SendStat(EnumGamestatTypeStd.LevelProgress, _progressInput, events.SendLevelProgressChangeEvent));
        _sendScoreButton.OnClick(() => SendStat(EnumGamestatTypeStd.Score, _scoreInput, events.SendLevelScoreChangeEvent));
        _sendGenericActionButton.OnClick(() => Sent("generic action", () => events.SendGenericActionEvent(
            _genericActionNameInput.Text, new Dictionary<string, object> { [ContentKey] = _genericActionContentInput.Text })));
        _sendPerfectActionButton.OnClick(() => Sent("perfect action", () => events.SendPerfectActionEvent(_perfectActionNameInput.Text)));
        // Enter and exit share one name field, so both events of a visit carry the same menu name
        // unless it is edited in between.
        _sendEnterMenuButton.OnClick(() => Sent("enter menu", () => events.SendEnterMenuEvent(_menuNameInput.Text)));
        _sendExitMenuButton.OnClick(() => Sent("exit menu", () => events.SendExitMenuEvent(_menuNameInput.Text)));
        // The menu name comes from the menu row, so this event uses two rows of the form.
        _sendUiButtonClickedButton.OnClick(() => Sent("ui click", () => events.SendUiButtonClicked(_menuNameInput.Text, _UiButtonNameInput.Text)));
    }

    // The tester sees on the page that the event went out.
    static void Sent(string name, Action send)
    {
        // Logs only after the call returns; if sending throws, no line claims success.
        send();
        Log.Info($"[EventScreen] sent {name}");
    }

    /// <exception cref="FormatException">The text is not a number; nothing is changed or sent.</exception>
    static void SendStat(EnumGamestatTypeStd stat, TextField input, Action send)
    {
        // Parsing ignores the system's language: "2.5" is two and a half everywhere, while a comma
        // only groups digits, so "1,5" gives 15.
        InfoGamestat.SetNewValueCurrent(stat, float.Parse(input.Text, CultureInfo.InvariantCulture));
        // Any statistic other than Score is logged as progress, so a third one would need its own
        // name here.
        Sent(stat == EnumGamestatTypeStd.Score ? "level score change" : "level progress change", send);
    }
}
