namespace Brimlo.Game.Gameplay.Modes;

// The combo: each pair raises the multiplier and fills a gauge, which drains faster the higher it stands.
public abstract partial class BaseGamemodeManager
{
    const float PitchPerCombo = 0.1f;
    const float DecayPerCombo = 0.1f;
    const int MostStars = 30;
    const float ScoreDelay = 1;

    /// <summary>0 while there is no combo.</summary>
    public int _comboMultiplier { get; private set; }

    /// <summary>The gauge: 1 right after a pair, and the combo ends at 0.</summary>
    public float _comboAmount { get; private set; }

    protected virtual float ComboDecayRate => _gameManager._comboDecay;

    public void ResetComboMultiplier()
    {
        _gameManager._textCombo.Node.SetActive(false);
        // The gauge drains only during a combo, so one left standing would stay full for good.
        (_comboMultiplier, _comboAmount) = (0, 0);
    }

    protected virtual void IncreaseComboMultiplier()
    {
        _gameManager.GameCore.SoundManager.PlaySound("combo", 1 + PitchPerCombo * _comboMultiplier, -1);
        _comboMultiplier++;
        _gameManager._textCombo.Node.SetActive(true);
        _gameManager._textCombo.Text = $"x{_comboMultiplier}";
        _comboAmount = 1;

        if (_comboMultiplier == 1) _gameManager.CreateScoreEffect();
        else _gameManager.StartRoutine(_gameManager.CreateScoreEffects(_comboMultiplier, MostStars));
        _gameManager.StartRoutine(_gameManager.WaitAndAddResource(ScoreDelay, _comboMultiplier));
    }

    protected virtual void ComboDecay()
    {
        if (_comboMultiplier == 0) return;
        _comboAmount -= Time.Delta * ComboDecayRate * (1 + DecayPerCombo * _comboMultiplier);
        if (_comboAmount > 0) return;
        Trace("end combo");
        ResetComboMultiplier();
    }
}
