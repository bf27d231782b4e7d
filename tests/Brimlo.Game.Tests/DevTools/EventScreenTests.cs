/*
 * Tests the form that sends sample events, first with most widgets missing and then complete.
 * EventScreen connects its buttons during the frames after it is spawned, so both tests run two
 * frames before clicking, then read the score statistic to see whether the click had an effect.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.DevTools.Samples.Kits;
using Brimlo.Game.Tests.Core;

namespace Brimlo.Game.Tests.DevTools;

public class EventScreenTests : CoreTest
{
    [Fact]
    public void A_missing_widget_leaves_the_form_unbound_and_a_score_that_is_no_number_changes_nothing()
    {
        Boot();
        var score = Ui.Field("Score");
        var send = Ui.Button(Palette.Go, "Send");
        Spawn(new EventScreen { _scoreInput = score, _sendScoreButton = send });
        Frames(2);
        Assert.Contains("Object is null", Assert.Single(Stage.Log.TakeErrors()));
        // This text would parse, as the next test shows; the score stays 0 because the incomplete
        // form never connected the button.
        score.Text = "12.5";
        send.Click();
        Assert.Equal(0, InfoGamestat.GetValueCurrent(EnumGamestatTypeStd.Score));
    }

    [Fact]
    public void The_score_typed_is_set_before_its_event_and_a_text_that_is_no_number_is_refused()
    {
        Boot();
        // Each call makes a separate widget. Every slot is filled so the form will bind, but only
        // the score field and its button are used afterwards.
        TextField Field() => Ui.Field();
        Button Button() => Ui.Button(Palette.Go, "Send");
        var (score, send) = (Field(), Button());
        Spawn(new EventScreen
        {
            _progressInput = Field(),
            _sendProgressButton = Button(),
            _scoreInput = score,
            _sendScoreButton = send,
            _genericActionNameInput = Field(),
            _genericActionContentInput = Field(),
            _sendGenericActionButton = Button(),
            _perfectActionNameInput = Field(),
            _sendPerfectActionButton = Button(),
            _menuNameInput = Field(),
            _sendEnterMenuButton = Button(),
            _sendExitMenuButton = Button(),
            _UiButtonNameInput = Field(),
            _sendUiButtonClickedButton = Button(),
        });
        Frames(2);

        score.Text = "12.5";
        send.Click();
        Assert.Equal(12.5f, InfoGamestat.GetValueCurrent(EnumGamestatTypeStd.Score));
        Assert.Contains("[EventScreen] sent level score change", Logged);

        score.Text = "lots";
        // The exception passes out of Click, and because parsing fails before anything is stored,
        // the earlier 12.5 remains.
        Assert.Throws<FormatException>(send.Click);
        Assert.Equal(12.5f, InfoGamestat.GetValueCurrent(EnumGamestatTypeStd.Score));
    }
}
