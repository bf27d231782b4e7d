using System.Runtime.CompilerServices;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.Meta.Popups;

public delegate void OnPopupDisplayed();

public delegate void OnPopupDismissed();

/// <summary>
/// Shows and hides a popup, and hands its result to whoever opened it. Its buttons take input only while it is
/// <see cref="PopupState.Displayed"/>, so a double click cannot act twice.
/// </summary>
public sealed class PopupBehavior : Component
{
    const string Sound = "menu";
    const int OpeningClip = 0;
    const int ClosingClip = 1;

    static readonly SceneStatic<OnPopupDisplayed> popupDisplayed = new();
    static readonly SceneStatic<OnPopupDismissed> popupDismissed = new();

    Routine? _transition;
    PopupDim? _dim;
    Color? _dimColor;

    /// <summary>Raised for every popup that is displayed.</summary>
    public static event OnPopupDisplayed PopupDisplayed
    {
        add => popupDisplayed.Value += value;
        remove => popupDisplayed.Value -= value;
    }

    /// <summary>Raised for every popup whose dismissal starts.</summary>
    public static event OnPopupDismissed PopupDismissed
    {
        add => popupDismissed.Value += value;
        remove => popupDismissed.Value -= value;
    }

    public required Image _background { get; init; }

    /// <summary>Fades the panel. The backdrop has a fade of its own, which the screen's darkening may take over.</summary>
    public required Group _group { get; init; }
    public required Element _panel { get; init; }
    public required Label Title { get; init; }

    /// <summary>Null in a popup that has no button to go on with.</summary>
    public Node? ButtonProceed { get; init; }

    public Label? ButtonText { get; init; }
    public Curve _popUpCurve { get; set; } = PopIn.Overshoot;
    public float _animationLength { get; set; } = 0.25f;
    public bool _darkBackground { get; set; } = true;
    public bool AnimateAlphaIn { get; set; } = true;
    public bool AnimateAlphaOut { get; set; } = true;
    public bool SFXIn { get; set; } = true;
    public bool SFXOut { get; set; } = true;
    public Action<bool>? _action { get; set; }
    public Action<int>? _actionInt { get; set; }

    /// <summary>Raised at each display.</summary>
    public Action? ActionDisplayed { get; set; }

    /// <summary>Raised when a dismissal starts; the completion is called when it ends.</summary>
    public Action? ActionDismissed { get; set; }

    public PopupState State
    {
        get;
        internal set
        {
            if (!Enum.IsDefined(value)) throw new ArgumentOutOfRangeException(nameof(value));
            field = value;
            _group.Interactable = value == PopupState.Displayed;
        }
    }

    /// <summary>Whether the popup is showing, or on its way in or out, over a backdrop.</summary>
    public bool DarkensScreen => _darkBackground && State != PopupState.Hidden && Node.IsActiveInTree;

    /// <summary>The backdrop's colour as the popup was made.</summary>
    public Color DimColor => _dimColor ??= _background.Color;

    /// <summary>Counts the displays of the popups that share a darkening; the latest is the topmost.</summary>
    internal int DisplayNumber { get; private set; }

    public static void ClearPopupDisplayed() => popupDisplayed.Value = null;

    /// <summary>Shows the popup with no yes-or-no completion. An empty text leaves its label as it is.</summary>
    public void Display(string title)
    {
        BasicSetup(title, "");
        _action = null;
    }

    [OverloadResolutionPriority(1)]
    public void Display(string title, Action<bool>? completion, string buttonText)
    {
        BasicSetup(title, buttonText);
        _action = completion;
    }

    /// <param name="completion">Gets a <see cref="PopupResult"/>.</param>
    public void Display(string title, Action<int>? completion, string buttonText)
    {
        BasicSetup(title, buttonText);
        _actionInt = completion;
    }

    /// <summary>Shows the popup and leaves its completions as they are. A dismissal under way is cancelled.</summary>
    public void BasicSetup(string title, string buttonText)
    {
        if (Node.Parent is { IsActiveInTree: false })
        {
            Log.Warning("Popup was triggered but is not active in hierarchy");
            return;
        }

        Node.SetActive(true);
        // Of the popups on one canvas, the one opened last is the one that the player must answer.
        Node.SiblingIndex = int.MaxValue;
        _dim ??= PopupDim.For(this);
        if (_dim is { } dim)
        {
            dim.Join(this);
            DisplayNumber = dim.NextDisplay();
            // Until the darkening's next turn, this popup's backdrop shows it as it stands.
            ShowDim(dim.Level);
        }

        if (title != "") Title.Text = title;
        if (buttonText != "") ButtonText?.Text = buttonText;
        _transition?.Stop();
        _transition = StartRoutine(FadeIn());
        popupDisplayed.Value?.Invoke();
        ActionDisplayed?.Invoke();
    }

    /// <summary>Ignored unless the popup is displayed.</summary>
    public void Dismiss(bool positive) => StartDismissal(SFXOut, () =>
    {
        _action?.Invoke(positive);
        if (_actionInt is not null) LogMixedCompletions();
    });

    /// <inheritdoc cref="Dismiss(bool)"/>
    public void Dismiss(int result) => StartDismissal(withSound: false, () =>
    {
        _actionInt?.Invoke(result);
        if (_action is not null) LogMixedCompletions();
    });

    public void SetAnimStep(float step, bool fadeIn)
    {
        _group.Alpha = (fadeIn ? AnimateAlphaIn : AnimateAlphaOut) ? step : 1;
        _panel.Scaled(_popUpCurve.Evaluate(step));
        if (_dim is null) ShowDim(_group.Alpha);
    }

    /// <summary>Darkens the screen behind the popup by this much of its backdrop's colour.</summary>
    internal void ShowDim(float level)
    {
        var color = DimColor;
        _background.Color = color.WithAlpha(color.A * level);
    }

    /// <summary>Whether a tap beside the panel closes the popup. It does not at first.</summary>
    public void ToggleBackgroundButton(bool active) => _background.Node.Require<Button>().Enabled = active;

    protected override void OnFirstRun() => _background.Shown(_darkBackground);

    static void LogMixedCompletions() => Log.Info("something fishy going on...");

    static void Play(int clip) => CoreGameManager.InstanceOrNull?.SoundManager.PlaySound(Sound, clip);

    void StartDismissal(bool withSound, Action complete)
    {
        if (State != PopupState.Displayed) return;

        _transition?.Stop();
        popupDismissed.Value?.Invoke();
        ActionDismissed?.Invoke();
        State = PopupState.FadeOut;
        if (withSound) Play(ClosingClip);
        _transition = StartRoutine(FadeOut(complete));
    }

    // Both fades run in real time: a popup must open and close while the game's time stands still.
    IEnumerator<Wait> FadeIn()
    {
        if (SFXIn) Play(OpeningClip);
        State = PopupState.FadeIn;
        for (float t = 0; t < _animationLength; t += Time.RealDelta)
        {
            SetAnimStep(t / _animationLength, fadeIn: true);
            yield return Wait.Frame;
        }

        _group.Alpha = 1;
        _panel.Scaled(1);
        if (_dim is null) ShowDim(1);
        State = PopupState.Displayed;
    }

    IEnumerator<Wait> FadeOut(Action complete)
    {
        for (float t = 0; t < _animationLength; t += Time.RealDelta)
        {
            SetAnimStep(1 - t / _animationLength, fadeIn: false);
            yield return Wait.Frame;
        }

        _group.Alpha = 0;
        _panel.Scaled(0);
        Node.SetActive(false);
        complete();
        // The completion may have displayed this popup again.
        if (State == PopupState.FadeOut) State = PopupState.Hidden;
    }
}
