using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Meta.Navigation;

namespace Brimlo.Game.Meta.MainMenu;

/// <summary>The gauge of the level chest or of the star chest. Full, it is the button that opens the chest.</summary>
public sealed partial class ButtonFill : Widget
{
    const float FillSpeed = 6;
    const float GlowDegreesPerFrame = 1;

    Routine? _fillRoutine;
    float _currentFill;
    float _wantedFill;

    public required bool LevelChest { get; init; }

    /// <summary>The amount that fills the gauge.</summary>
    public required float Total { get; set; }

    public required Image FillImage { get; init; }
    public required Label FillText { get; init; }
    public required Node FilledObject { get; init; }
    public required Node NotFilleddObject { get; init; }
    public required Node ChestFilled { get; init; }

    /// <summary>The full chest's angle over the seconds of one rattle, which repeats.</summary>
    public required Curve CurveFilled { get; init; }

    public required Node _fullGlow { get; init; }
    public required Image _backGround { get; init; }

    /// <summary>Not full, and full.</summary>
    public required IReadOnlyList<Picture> _backGroundImage { get; init; }

    /// <summary>A hint that shows until the first star chest has been opened.</summary>
    public Image? _tutoImage { get; init; }

    public bool Filled { get; private set; }

    /// <returns>Whether that amount fills the gauge.</returns>
    public bool SetFill(float fill)
    {
        FillImage.Fill = _wantedFill = fill / Total;
        _fillRoutine?.Stop();
        if (Node.IsActiveInTree) _fillRoutine = StartRoutine(AnimateFill(_wantedFill));
        _tutoImage?.Shown(!HasOpenedStarChest);
        return _wantedFill >= 1;
    }

    public void SetFUll() => SetFill(Total);

    public void SetFillLevelChest()
    {
        int fill = (int)InfoGamestat.GetValueCurrentPersistent(EnumGamestatTypeStd.LevelChestFill);
        if (fill < 0) return;
        Total = MainMenuManager.LevelChestFillNeed;
        SetFill(fill);
    }

    public void ClickButton()
    {
        if (_currentFill < 1) return;
        if (LevelChest) MainMenuManager.instance.PlayCurrentLevel();
        else if (!MenuManager.INSTANCE.IsShowingRewards) OpenStarChest();
    }

    protected override void OnFirstRun()
    {
        if (LevelChest)
        {
            MainMenuManager.instance.OnRebuildMap += SetFillLevelChest;
            SetFillLevelChest();
        }
        else if (HasOpenedStarChest) Total = StarsPerChest;

        ShowAmount();
    }

    // An amount that arrived while another tab was open would else leave a full gauge that cannot be clicked.
    protected override void OnEnabled()
    {
        if (_wantedFill != _currentFill) _fillRoutine = StartRoutine(AnimateFill(_wantedFill));
    }

    protected override void OnFrame()
    {
        if (!Filled) return;
        float angle = CurveFilled.Evaluate(MathX.Repeat(Time.Now, CurveFilled.Keys[^1].Time));
        ChestFilled.LocalRotation = Rotations.Euler(0, 0, angle);
        _fullGlow.LocalRotation = Rotations.Euler(0, 0, Time.Frame * GlowDegreesPerFrame);
    }

    IEnumerator<Wait> AnimateFill(float newFill)
    {
        float start = _currentFill;
        if (start >= 1) ShowFull(false);
        for (float time = 0; time < 1;)
        {
            time = MathX.MoveTowards(time, 1, Time.Delta * FillSpeed);
            _currentFill = time < 1 ? MathX.Lerp(start, newFill, MathX.SmoothStep(time)) : newFill;
            ShowAmount();
            if (time < 1) yield return Wait.Frame;
        }
        if (_currentFill >= 1) ShowFull(true);
    }

    void ShowAmount() => (FillImage.Fill, FillText.Text) = (_currentFill, $"{_currentFill * Total:F0}/{Total:F0}");

    void ShowFull(bool full)
    {
        Filled = full;
        FilledObject.SetActive(full);
        NotFilleddObject.SetActive(!full);
        _backGround.Picture = _backGroundImage[full ? 1 : 0];
    }
}
