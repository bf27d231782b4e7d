/*
 * Adds to the level's score, keeps a separate total of precise points, and drives the stars and
 * the combo display through the HUD. The score and star routines remember the game mode they began
 * with and stop once _currentGameMode is another object, so an earlier attempt cannot pay into the
 * next. DoUpdate moves the gauge on each frame of a running game. ResetScore clears the score,
 * while _nbPointsPrecise is zeroed by ctrn_NewGame.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Game.Core.Effects;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Gameplay.Receiving;

namespace Brimlo.Game.Gameplay.Director;

// The score, and the stars and the combo that show it growing.
public partial class GameManager
{
    const float StarInterval = 0.08f;
    const float WiggleSeconds = 0.3f;
    const float GaugeCatchUpPerFrame = 0.2f;

    public float _comboDecay => Tuning.ComboDecay;
    public WorldText _textCombo => Hud.ComboText;
    public Node _comboObject => Hud.Combo;
    public Node _starParentObject => Hud.Score.Node;
    public Material _blockFill => Hud.ComboGauge.Material;

    public float _nbPointsPrecise { get; private set; }

    /// <summary>Adds to the score after a while, unless another attempt has started by then.</summary>
    public IEnumerator<Wait> WaitAndAddResource(float wait, int resource)
    {
        var attempt = _currentGameMode;
        yield return Wait.Seconds(wait);
        if (_currentGameMode != attempt) yield break;

        InfoGamestat.AddToValueCurrent(EnumGamestatTypeStd.Score, resource);
        Log.Info($"Score level current : {Score}");
        CheckItemWasLast();
    }

    public bool CheckItemWasLast()
    {
        // Without a game mode the count is 0, so the level is marked complete and the result is
        // true.
        int itemsLeft = _currentGameMode?._itemsLeft ?? 0;
        Log.Info($"Items left : {itemsLeft}");
        if (itemsLeft > 0) return false;

        Log.Info("end combo!");
        InfoGamestat.SetNewValueCurrent(EnumGamestatTypeStd.LevelProgress, 1);
        _textCombo.Node.SetActive(false);
        return true;
    }

    /// <param name="max">The most stars to send, or 0 for no limit.</param>
    public IEnumerator<Wait> CreateScoreEffects(int count, int max)
    {
        var attempt = _currentGameMode;
        // The limit is applied before the first star: a count of 10 with a max of 6 sends 6 stars,
        // 0.08 s apart, and a count of 0 sends none.
        for (int left = max == 0 ? count : Math.Min(count, max); left > 0 && _currentGameMode == attempt; left--)
        {
            CreateScoreEffect();
            yield return Wait.Seconds(StarInterval);
        }
    }

    public void CreateScoreEffect() => MoveBehavior.CreateStar(Hud.FlyingStars)
        .MoveTo(cam.CamCurrent.WorldToScreen(Receiver.Node.Position), Hud.StarTarget.Node.Position);

    public IEnumerator<Wait> WiggleCombo()
    {
        for (float t = 0; t < WiggleSeconds;)
        {
            // Time moves on before the curve is read, so the last reading falls at or just past
            // 0.3 s and sets the angle the text is left at.
            t += Time.Delta;
            _textCombo.Node.LocalRotation = Rotations.Euler(0, 0, Tuning.ComboWiggle.Evaluate(t));
            yield return Wait.Frame;
        }
    }

    public void AddNbPointsPrecise(float points, Vector3 position, bool isShowFlyingText)
    {
        // Zero and negative amounts are dropped, so the total only grows until the next new game.
        if (points <= 0) return;
        _nbPointsPrecise += points;
        coreUIManager.OnChangedNbPoints();
        if (!isShowFlyingText || GameCore.GameOptions.isVideoTrailerON) return;

        GameCore.EffectManager.MakeNewEffectAndSetup(
            EffectType.FlyingText3D, position, cam.Node.Rotation, $"+{points:0.#}", Color.White,
                randomizePosition: false);
    }

    void ResetScore()
    {
        var score = InfoGamestat.GetGameStat(EnumGamestatTypeStd.Score);
        score.ValueCurrent = score.ValueCurrentPersistent = 0;
        _textCombo.Node.SetActive(false);
        _blockFill.Progress = 0;
        Hud.FlyingStars.DestroyChildren();
    }

    void UpdateComboGauge()
    {
        float wanted = Tuning.ComboFill.Evaluate(_currentGameMode?._comboAmount ?? 0);
        // Closes a fifth of the gap per frame, whatever the frame's length: from 0 towards 1 it
        // gives 0.2, 0.36, 0.488.
        _blockFill.Progress = MathX.Lerp(_blockFill.Progress, wanted, GaugeCatchUpPerFrame);
    }
}
