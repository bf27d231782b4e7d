/*
 * Fills the banner from the current quest and slides it up and down. Refresh passes the quest to
 * Setup, which writes texts, colours and bar, and DoMoveFinal runs the slide. The slide is kept in
 * _crtnMoving; IsSliding reads it, and the showings wait on that before they go on. Init must run
 * before the first slide, as it records the position that slides start from.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Quests;
using Brimlo.Game.Core.Texts;
using Brimlo.Game.Core.Tutorials;
using Brimlo.Game.Core.Tweens;
using Brimlo.Game.Meta.Screens;

namespace Brimlo.Game.DevTools.Quests;

/// <summary>Slides in from above the screen to show the current quest. Without one it stays hidden.</summary>
public sealed partial class uiPopUpQuestTop : BaseUIElement
{
    const float SlideSeconds = 0.3f;

    /// <summary>
    /// Supplies x and z for a slide; y is replaced.
    /// </summary>
    Vector3 _posInit;
    Routine? _crtnMoving;

    public required Label TxtChallengeN { get; init; }
    public required Image ImgValidated { get; init; }
    public required Image ImgToValidate { get; init; }
    public required Color ColGrey { get; init; }
    public required Image ImgBarFG { get; init; }
    public required Label TxtBar { get; init; }
    public required AnimationSequence AnimValidates { get; init; }
    public float HeightPopUp { get; init; } = 60;
    public float MarginTop { get; init; } = 10;

    /// <summary>
    /// With a screen height of 1080, a banner of 230 and a margin of 10, this is 780 and YInsideTop
    /// is 530.
    /// </summary>
    public float YOutsideTop => GameScreen.Height / 2f + HeightPopUp + MarginTop;
    public float YInsideTop => GameScreen.Height / 2f - MarginTop;
    /// <summary>
    /// The layout pivots the banner at its top, so half its height above the middle centres it.
    /// </summary>
    public float YMid => HeightPopUp / 2;

    static CoreGameManager _game => CoreGameManager.Instance;

    static bool HasQuestToShow => _game.GameOptions.isUseQuests && _game.QuestManager.QuestCurrent is not null;

    bool IsSliding => _crtnMoving is { IsDone: false };

    public override void Init()
    {
        base.Init();
        _posInit = Node.LocalPosition;
    }

    /// <summary>Lets a held button skip the end-of-game showing.</summary>
    public override bool DoUpdate()
    {
        if (!base.DoUpdate()) return false;
        // EndShowing resets the flag, so a button that stays down ends a showing once.
        if (_isShowingNotifEndGame && _game.InputManager.IsHeldOneButton) EndShowing();
        return true;
    }

    public void Setup(Quest quest, int idxChallenge, bool prepareForAnimValidate)
    {
        SetActive(true);
        // A completed quest is drawn as unfinished while being prepared, so that AnimValidates can
        // show the change.
        bool isValidated = quest.IsCompleted && !prepareForAnimValidate;
        var good = _game.CoreData.colorGood;
        string challenge = InfoText.GetTextLocalizedFrom(EnumTextType.Quest_ChallengeN, $"{idxChallenge + 1}");
        TxtChallengeN.Text = $"{challenge} {quest.InfoDesc}";
        TxtBar.Text = $"{quest.xCurrent} / {quest.xObjective}";
        TxtChallengeN.Color = TxtBar.Color = isValidated ? good : Color.White;
        ImgToValidate.Color = isValidated ? good : ColGrey;
        // When preparing, the tick is enabled at scale 0, ready for the animation to grow it.
        ImgValidated.Scaled(prepareForAnimValidate ? 0 : 1).Enabled = prepareForAnimValidate || quest.IsCompleted;
        // The cast avoids integer division: 3 of 10 gives 0.3, not 0.
        ImgBarFG.Fill = prepareForAnimValidate ? 0 : (float)quest.xCurrent / quest.xObjective;
    }

    public void Refresh(bool prepareForAnimValidate)
    {
        var quests = _game.QuestManager;
        // Without a current quest the banner keeps its former content.
        if (quests.QuestCurrent is { } quest) Setup(quest, quests.IdxCurrentQuest, prepareForAnimValidate);
    }

    public void ShowFromTop()
    {
        if (!HasQuestToShow) return;

        Refresh(prepareForAnimValidate: false);
        DoMoveFinal(YOutsideTop, YInsideTop, 0, SlideSeconds, activeEnd: true);
    }

    public void HideToTop(bool isActiveAfterHide)
    {
        // A banner that is already hidden stays so, whatever isActiveAfterHide says.
        if (!Node.IsActiveInTree) return;

        SetActive(true);
        DoMoveFinal(YInsideTop, YOutsideTop, 0, SlideSeconds, isActiveAfterHide);
    }

    /// <summary>Starts a slide. One that interrupts another goes on from where the banner is.</summary>
    public void DoMoveFinal(float yStart, float yEnd, float delaySecs, float durationSecs, bool activeEnd)
    {
        // Has to be read before the old slide is stopped. A hide that interrupts at y 600 on the
        // way to 780 covers 180, still in the full duration.
        if (IsSliding) yStart = Node.LocalPosition.Y;
        _crtnMoving?.Stop();
        _crtnMoving = StartRoutine(Slide());

        IEnumerator<Wait> Slide()
        {
            Node.LocalPosition = _posInit with { Y = yStart };
            // The move takes a distance, not a target, hence the difference.
            yield return Wait.For(TransitionManager.crtn_MoveY(
                Node, delaySecs, durationSecs, yEnd - yStart, _game.CurveManager.curveEaseInBasic));
            // Cleared before SetActive, so IsSliding is already false when the node may be
            // switched off.
            _crtnMoving = null;
            SetActive(activeEnd);
        }
    }
}
