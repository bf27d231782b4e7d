/*
 * Covers the tutorial popups: which screen opens, when the game is paused, and how an outside
 * object and a loaded picture are shown and released. The constructor prepares the screens and a
 * stored flag, boots the core with them, and only then spawns and starts the manager, since the
 * flag has to be there when the data loads. Both animations write to one field, opened, which runs
 * to 1 on showing and back to 0 on hiding.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Scenes;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Assets;
using Brimlo.Game.Core.Registry;
using Brimlo.Game.Core.Texts;
using Brimlo.Game.Core.Tutorials;

namespace Brimlo.Game.Tests.Core;

public sealed class TutorialTests : CoreTest
{
    const EnumTutorialScreen Later = (EnumTutorialScreen)1, Sooner = (EnumTutorialScreen)2;

    readonly TutorialManager manager;
    readonly Node arrow;
    float opened = -1;

    public TutorialTests()
    {
        // Starts inactive, so that finding it active later proves that the popup switched it on.
        arrow = new Node("Arrow", active: false);
        const EnumTextType Best = EnumTextType.MenuStats_Best;
        InfoTutorial[] screens =
        [
            new(),
            new() { Type = Later, PriorityHelp = 9, textDesc = Best, objToShowOutsidePopup = arrow },
            new() { Type = Sooner, PriorityHelp = 1, textDesc = EnumTextType.MenuSettings_HowToPlay },
        ];
        screens[1].assetPopup.SetAsResource("icons/hand", Picture.Named("icons/hand"), AssetType.Sprite);
        // Marks the second screen as done in an earlier launch.
        Stage.Preferences.SetInt("iTutoPopup_IsDone_2", 1);
        Boot(_ => Game.Data = Spawn(new BaseData { allTutorialPopups = screens }), isDev: false);

        manager = Spawn(new TutorialManager
        {
            txtProTutoDesc = Spawn(new Label()),
            objCloseTutoPopup = new Node("Close"),
            imgTutoBlackBG = Spawn(new Image()),
            imgTutoPopupContent = Spawn(new Image()),
            imgTutoCountBG = Spawn(new Image()),
            txtProTutoCount = Spawn(new Label()),
            animTutoShow = Spawn(new AnimationSequence(0.2f, progress => opened = progress)),
            animTutoHide = Spawn(new AnimationSequence(0.2f, progress => opened = 1 - progress)),
        });
        manager.Init(Core);
    }

    [Fact]
    public void Help_opens_the_most_urgent_screen_and_pauses_until_it_is_closed()
    {
        manager.ShowAllTutorials();
        // The help screen is open already, so this request must neither replace its text nor mark
        // the other screen as done.
        manager.ShowTutoPopup(Later, true);
        Seconds(0.3f);
        // The lower PriorityHelp, 1 against 9, opens first, and help shows it even though it was
        // done before.
        Assert.Equal(("How to play", true, 1f), (manager.txtProTutoDesc.Text, Core.IsPaused, opened));

        manager.OnHideCurrentTutoPopup();
        Assert.True(Core.IsGameRunning);
        Assert.Equal((false, true), (InfoTutorial.Get(Later).isDone, InfoTutorial.Get(Sooner).isDone));
    }

    [Fact]
    public void An_outside_object_replaces_the_backdrop_until_the_screen_is_released()
    {
        manager.ShowTutoPopup(Later, false);
        Assert.Equal((true, false, false),
            (arrow.IsActive, manager.imgTutoBlackBG.Node.IsActive, manager.objCloseTutoPopup.IsActive));
        Assert.NotNull(manager.imgTutoPopupContent.Picture);

        // The release waits 0.5 seconds, then hides the arrow and unloads the popup's picture.
        manager.StartRoutine(manager.crtn_DelayedRessourceRelease(0.5f, InfoTutorial.Get(Later)));
        Seconds(0.6f);
        Assert.Equal((false, false), (arrow.IsActive, InfoTutorial.Get(Later).assetPopup.IsLoaded));
    }
}
