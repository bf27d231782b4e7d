using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Meta.Collectibles;
using Brimlo.Game.Social.Backend;
using Feature = Brimlo.Game.Gameplay.Director.GameManager.Feature;

namespace Brimlo.Game.Meta.Tabs;

/// <summary>The home screen's tab bar. A tab's index is its <see cref="Feature"/>.</summary>
public sealed partial class ButtonFooterManager : Widget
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

    protected override void OnCreated() => instance.Value = this;

    protected override void OnFirstRun() =>
        _buttonAnim = StartRoutine(Animate(FirstAnimationSeconds, _firstSelectedButton));

    // Leaving for a level stops the animation wherever it is.
    protected override void OnEnabled() => Settle();

    protected override void OnLateFrame() => FollowSelected();
}
