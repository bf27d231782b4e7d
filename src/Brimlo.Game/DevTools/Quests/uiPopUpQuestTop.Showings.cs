namespace Brimlo.Game.DevTools.Quests;

// The two showings: a notice during play, and the end of a game, which validates the quest and moves on to the next.
public sealed partial class uiPopUpQuestTop
{
    const float NoticeSeconds = 3;
    const float EndSlideInSeconds = 0.5f;
    const float EndValidatedSeconds = 0.25f;
    const float EndNextQuestSeconds = 1.5f;
    const float EndSlideOutSeconds = 0.6f;

    bool _isShowingNotifEndGame;
    bool _hasMovedOn;

    /// <summary>A short notice during play.</summary>
    public void ShowAndHideCompleted()
    {
        if (!HasQuestToShow) return;

        SetActive(true);
        StartRoutine(crtn_ShowAndHideCompleted());
    }

    /// <summary>Validates the quest, shows the next one, then starts a new game.</summary>
    public void ShowAtEndOfGame()
    {
        if (!_game.GameOptions.isUseQuests) return;

        // A showing under way starts the new game by itself.
        if (_isShowingNotifEndGame && Node.IsActiveInTree && !IsSliding) return;

        if (IsSliding) Log.Error("[uiPopUpQuestTop] crtn_ShowAtEndOfGame but already moving... aborting anim!");
        if (IsSliding || !HasQuestToShow)
        {
            EndShowing();
            return;
        }

        SetActive(true);
        StartRoutine(crtn_ShowAtEndOfGame());
    }

    IEnumerator<Wait> crtn_ShowAndHideCompleted()
    {
        ShowFromTop();
        Refresh(prepareForAnimValidate: true);
        yield return Wait.For(ValidateOnArrival());
        yield return Wait.Seconds(NoticeSeconds);
        HideToTop(isActiveAfterHide: false);
    }

    IEnumerator<Wait> crtn_ShowAtEndOfGame()
    {
        (_isShowingNotifEndGame, _hasMovedOn) = (true, false);
        Refresh(prepareForAnimValidate: true);
        DoMoveFinal(YOutsideTop, YMid, 0, EndSlideInSeconds, activeEnd: true);
        yield return Wait.For(ValidateOnArrival());

        yield return Wait.Seconds(EndValidatedSeconds);
        MoveToNextQuest();
        Refresh(prepareForAnimValidate: false);

        yield return Wait.Seconds(EndNextQuestSeconds);
        DoMoveFinal(YMid, YOutsideTop, 0, EndSlideOutSeconds, activeEnd: true);
        while (IsSliding) yield return Wait.Frame;
        EndShowing();
    }

    IEnumerator<Wait> ValidateOnArrival()
    {
        while (IsSliding) yield return Wait.Frame;
        AnimValidates.Rewind();
        AnimValidates.Play();
        while (AnimValidates.IsPlaying) yield return Wait.Frame;
    }

    void MoveToNextQuest()
    {
        if (!_hasMovedOn) _game.QuestManager.CheckQuestCompletedAndChangeCurrentQuest();
        _hasMovedOn = true;
    }

    // Every way out of the end-of-game showing comes through here, so each starts one game and advances once.
    void EndShowing()
    {
        StopAllRoutines();
        _crtnMoving = null;
        MoveToNextQuest();
        AnimValidates.Stop();
        AnimValidates.Rewind();
        _isShowingNotifEndGame = _hasMovedOn = false;
        SetActive(false);
        _game.OnNewGame();
    }
}
