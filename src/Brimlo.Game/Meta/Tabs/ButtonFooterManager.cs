using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Meta.Collectibles;
using Brimlo.Game.Meta.MainMenu;
using Brimlo.Game.Social;
using Brimlo.Game.Social.Backend;
using Feature = Brimlo.Game.Gameplay.Director.GameManager.Feature;

namespace Brimlo.Game.Meta.Tabs;

/// <summary>The home screen's tab bar. A tab's index is its <see cref="Feature"/>.</summary>
public sealed class ButtonFooterManager : Widget
{
    internal const float ButtonHeight = 100;

    const Feature _firstSelectedButton = Feature.map;
    const float FirstAnimationSeconds = 0.1f;
    const float AnimationSeconds = 0.3f;
    const int TabClip = 0;

    static readonly SceneStatic<ButtonFooterManager> instance = new();

    Routine? _buttonAnim;

    public static ButtonFooterManager Instance => instance.Required;

    /// <summary>The marker that slides under the selected tab.</summary>
    public required Element MenuLocator { get; init; }

    public required IReadOnlyList<float> LocatorPositions { get; init; }
    public required IReadOnlyList<float> LocatorPositionsCamera { get; init; }
    public required IReadOnlyList<TabButton> Buttons { get; init; }

    /// <summary>The page of each tab.</summary>
    public required IReadOnlyList<Element> Features { get; init; }

    /// <summary>The highlight behind the selected tab.</summary>
    public required Element SelectedCache { get; init; }

    /// <summary>As a share of the bar's width.</summary>
    public required float _buttonSizeUnselected { get; init; }

    /// <summary>As a share of the bar's width.</summary>
    public required float _buttonSpacing { get; init; }

    public Feature LastSelectedButton { get; private set; } = _firstSelectedButton;

    static CoreGameManager Core => CoreGameManager.Instance;

    TabButton Selected => Buttons[(int)LastSelectedButton];

    public static string GetMenuNameForButtonIndex(int buttonIndex) => (Feature)buttonIndex switch
    {
        Feature.shop => "shop",
        Feature.collection => "collection_view",
        Feature.map => "main_menu",
        Feature.team => "team",
        Feature.leaderboard => "leaderboard",
        _ => throw new ArgumentException(
            "Unknown menu name, fill the menu name to properly send the display/dismiss menu event"),
    };

    public void OpenShop() => SelectButton((int)Feature.shop);

    public void SelectButton(int button)
    {
        var feature = (Feature)button;
        if (!Buttons[button].Interactable)
        {
            Core.UIManager.DisplayMessagePopup("Coming soon!", "  ", null, "OK");
            return;
        }
        if (feature == LastSelectedButton) return;

        Core.SoundManager.PlaySound("menu", TabClip);
        Selected.Selected = false;
        _buttonAnim?.Stop();
        Core.EventManager.SendMenuDismiss(GetMenuNameForButtonIndex((int)LastSelectedButton));
        GameManager.Required.ChangeFeature(feature);
        if (feature == Feature.collection) CollectiblesManager.instance.ShowCollectionView();
        Core.EventManager.SendMenuDisplay(GetMenuNameForButtonIndex(button));

        // The animation's first step closes the page that is still on record.
        _buttonAnim = StartRoutine(Animate(AnimationSeconds, feature));
        LastSelectedButton = feature;
        Selected.Selected = true;
    }

    /// <summary>Opens the two online tabs once the login has succeeded.</summary>
    public void UpdateMultiplayerButtons(InitStatus status)
    {
        if (status != InitStatus.Initialized) return;
        Buttons[(int)Feature.leaderboard].Interactable = Buttons[(int)Feature.team].Interactable = true;
    }

    /// <summary>Puts the bar and the pages where the selected tab's animation ends.</summary>
    internal void Settle()
    {
        Pose(LastSelectedButton, TakePose(), 1);
        HideOtherPages(LastSelectedButton);
        Selected.Selected = true;
        foreach (var button in Buttons) button.Settle();
        FollowSelected();
    }

    protected override void OnCreated() => instance.Value = this;

    protected override void OnFirstRun() =>
        _buttonAnim = StartRoutine(Animate(FirstAnimationSeconds, _firstSelectedButton));

    // Leaving for a level stops the animation wherever it is.
    protected override void OnEnabled() => Settle();

    protected override void OnLateFrame() => FollowSelected();

    void FollowSelected() =>
        (SelectedCache.Position, SelectedCache.Size) = (Selected.Element.Position, Selected.Element.Size);

    IEnumerator<Wait> Animate(float duration, Feature selected)
    {
        var camera = MainMenuManager.instanceOrNull?.decorCamera;
        var cameraGoal = new Vector3(LocatorPositionsCamera[(int)selected], 0, 0);
        OpenPage(selected, LastSelectedButton);
        var start = TakePose();
        for (float time = 0; time < duration;)
        {
            time += Time.Delta;
            float share = MathX.SmoothStep(time / duration);
            Pose(selected, start, share);
            if (camera is { IsGone: false }) camera.LocalPosition = MathX.Lerp(camera.LocalPosition, cameraGoal, share);
            yield return Wait.Frame;
        }
        HideOtherPages(selected);
        _buttonAnim = null;
    }

    void OpenPage(Feature selected, Feature previous)
    {
        var page = Features[(int)selected];
        if (!page.Node.IsActive) page.At(PageOffset((int)selected, previous), 0).Shown();

        if (selected == Feature.team) MultiplayerManager.Instance.TeamsManager?.Refresh();
        if (selected == Feature.leaderboard) MultiplayerManager.Instance.LeaderBoardManager?.Refresh();
        if (previous == Feature.leaderboard) MultiplayerManager.Instance.LeaderBoardManager?.Close();
        if (previous == Feature.team) MultiplayerManager.Instance.TeamsManager?.Close();
    }

    void HideOtherPages(Feature selected)
    {
        for (int i = 0; i < Features.Count; i++) Features[i].Shown(i == (int)selected);
    }

    BarPose TakePose() => new(
        MenuLocator.Position,
        [.. Buttons.Select(button => button.Element.Size)],
        [.. Features.Select(page => page.Position)]);

    void Pose(Feature selected, BarPose start, float share)
    {
        float barWidth = Element.Width;
        float narrow = barWidth * _buttonSizeUnselected;
        int others = Buttons.Count(static button => button.Node.IsActive) - 1;
        float wide = barWidth - (barWidth * _buttonSpacing + narrow) * others;
        for (int i = 0; i < Buttons.Count; i++)
        {
            var size = new Vector2(i == (int)selected ? wide : narrow, ButtonHeight);
            Buttons[i].Element.Size = MathX.Lerp(start.Sizes[i], size, share);
            Features[i].Position = MathX.Lerp(start.Pages[i], new Vector2(PageOffset(i, selected), 0), share);
        }
        MenuLocator.Position = MathX.Lerp(start.Marker, new Vector2(LocatorPositions[(int)selected], 0), share);
        Layout.Apply(Node);
    }

    /// <summary>The pages wait beside the screen, on the side of their tab.</summary>
    static float PageOffset(int page, Feature shown) => Math.Sign(page - (int)shown) * GameScreen.Width;

    sealed record BarPose(Vector2 Marker, Vector2[] Sizes, Vector2[] Pages);
}
