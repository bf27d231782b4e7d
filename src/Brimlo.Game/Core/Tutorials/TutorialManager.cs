/*
 * Showing looks up the tutorial, fills one shared set of widgets, restarts the show animation and
 * pauses the game; hiding only clears the flag and the pause. The picture and the node outside the
 * popup stay up until the delayed release takes them down. Init must run first, because both
 * showing and hiding go through the game it stores.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Sound;

namespace Brimlo.Game.Core.Tutorials;

/// <summary>
/// Shows the game's tutorial screens, one at a time, in a popup that pauses play. The popup's close control calls
/// <see cref="OnHideCurrentTutoPopup"/> and plays <see cref="animTutoHide"/>.
/// </summary>
public sealed class TutorialManager : Component
{
    /// <summary>
    /// Kept after hiding, because the delayed release still needs it to find the node outside the
    /// popup.
    /// </summary>
    InfoTutorial? _showing;

    public required Label txtProTutoDesc { get; init; }
    public required Node objCloseTutoPopup { get; init; }
    public required Image imgTutoBlackBG { get; init; }
    public required Image imgTutoPopupContent { get; init; }
    public required Image imgTutoCountBG { get; init; }
    public required Label txtProTutoCount { get; init; }
    public required AnimationSequence animTutoShow { get; init; }
    public required AnimationSequence animTutoHide { get; init; }
    public SoundSettings soundOnShow { get; init; } = SoundRef.Core_SoftClick;

    public bool IsShowingTutorialPopup { get; private set; }

    /// <summary>The help sequence.</summary>
    public List<InfoTutorial> allTutoOrderedForHelp { get; private set; } = [];

    /// <summary>
    /// Null until Init, so a call made too early fails with a clear message at its first use of the
    /// game.
    /// </summary>
    CoreGameManager Game
    {
        get => field ?? throw new InvalidOperationException("The tutorial manager has not been initialised.");
        set;
    }

    public void Init(CoreGameManager game)
    {
        Game = game;
        // Order sorts through InfoTutorial.CompareTo: priorities 3, 0 and 1 leave the screens with
        // 1 and 3, in that order.
        allTutoOrderedForHelp =
            [.. game.AllDataSpecific.allTutorialPopups.Where(each => each.PriorityHelp > 0).Order()];
    }

    /// <summary>The popup animates by itself.</summary>
    public void DoUpdate() { }

    public void ShowAllTutorials()
    {
        // Opens the first help screen only, and does nothing when the sequence is empty.
        if (allTutoOrderedForHelp is [var first, ..]) ShowTutoPopup(first.Type, canChainToOtherTutorials: true);
    }

    public void ShowTutoPopup(EnumTutorialScreen typeTutoPopup, bool canChainToOtherTutorials)
    {
        // A request made while a popup is up is dropped, not queued.
        if (IsShowingTutorialPopup) return;

        _showing = InfoTutorial.Get(typeTutoPopup);
        if (_showing.isTextFullScreen)
        {
            Log.Error("[TutoManager] Full Screen Tuto not supported");
            return;
        }

        Fill(_showing, canChainToOtherTutorials);
        // A hide animation still running would go on posing its objects during the show.
        animTutoHide.Stop();
        // Play resumes from the current progress, so a show that had already ended at 1 would stop
        // again on its next frame without the rewind, which also sets the starting pose at once.
        animTutoShow.Rewind();
        animTutoShow.Play();
        Game.SoundManager.PlayFromTransformLocalNeutral(soundOnShow, Node);
        SetShowing(true);
    }

    public void OnHideCurrentTutoPopup()
    {
        Log.Info("[TutoManager] OnHideCurrentTutoPopup");
        SetShowing(false);
    }

    /// <summary>Lets go of a screen's picture once its popup has had the time to close.</summary>
    public IEnumerator<Wait> crtn_DelayedRessourceRelease(float delaySecs, InfoTutorial iTutoToUnload)
    {
        yield return Wait.Seconds(delaySecs);

        // Unloading is skipped for a picture that is not loaded, but the image is emptied either
        // way, so that it does not keep the sprite.
        if (iTutoToUnload.assetPopup.IsLoaded) iTutoToUnload.assetPopup.UnloadSprite(doUnloadUnusedAssets: false);
        imgTutoPopupContent.Picture = null;
        _showing?.objToShowOutsidePopup?.SetActive(false);
    }

    void Fill(InfoTutorial tutorial, bool canChain)
    {
        imgTutoPopupContent.Picture = tutorial.assetPopup.Sprite;
        txtProTutoDesc.Text = tutorial.textDesc.TextLocalized;
        imgTutoCountBG.Hidden();
        txtProTutoCount.Hidden();

        var outside = tutorial.objToShowOutsidePopup;
        outside?.SetActive(true);
        // The dark background and the outside node exclude each other.
        imgTutoBlackBG.Shown(outside is null);
        // The close control is missing only when there is an outside node and no chaining; a plain
        // popup can be closed either way.
        objCloseTutoPopup.SetActive(outside is null || canChain);
    }

    void SetShowing(bool isShowing)
    {
        IsShowingTutorialPopup = isShowing;
        // The flag and the pause change together here, so each show needs its hide to let play go
        // on.
        Game.TogglePause(isShowing, isChangeTimeScale: false, displayAd: false);
    }
}
