/*
 * Takes a tile from dealing to reveal. Setup fills in the face and hides the animated root; after
 * a delay WaitAndStartAnim shows it and deals it face down, and Reveal turns it over.
 * IsTileFlipped drives the reveal and its sound, and PopupReward reads it to learn which tiles are
 * left. OnLateFrame makes the tile hover.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Meta.Widgets;

namespace Brimlo.Game.Meta.Chests;

/// <summary>One reward of a chest: dealt face down, it hovers until it is turned over.</summary>
public sealed class RewardTile : Component
{
    const float StartDelay = 0.1f;

    static readonly Vector3 _movementMultiplier = new(4, 8, 0);
    static readonly Vector3 _movementTimeMultiplier = new(0.23f, 0.4f, 0);

    Vector3 _movementTimeOffset;
    bool _flipped;

    public required Node _animRoot { get; init; }
    public required TileFlip _animator { get; init; }
    public required VertexGradient _gradientEffect { get; init; }
    public required Image _tileRewardImage { get; init; }
    public required RawImage TileReward { get; init; }
    public required Image _chip { get; init; }
    public required Label _chipText { get; init; }

    /// <summary>The reward's name.</summary>
    public required Label Caption { get; init; }

    /// <summary>
    /// Only a change from false to true plays the reveal, so a late RevealWithDelay does nothing to
    /// a tile already turned. Going back to false is silent.
    /// </summary>
    public bool IsTileFlipped
    {
        get => _flipped;
        set
        {
            if (value && !_flipped)
            {
                _animator.Reveal();
                CoreGameManager.Instance.SoundManager.PlaySound("flipReward");
            }
            _flipped = value;
        }
    }

    /// <summary>Prepares the tile of an item, to be dealt <paramref name="offset"/> seconds late.</summary>
    public void Setup(string chipText, Color chipColor, Gradient borderColor, float offset) =>
        Prepare(chipText, chipColor, borderColor, isItem: true, offset);

    public void Setup(string chipText, Color chipColor, Picture? sprite, Gradient borderColor)
    {
        _tileRewardImage.Picture = sprite;
        Prepare(chipText, chipColor, borderColor, isItem: false, offset: 0);
    }

    public void WaitAndStartAnim()
    {
        // A random phase for each tile, so that they do not sway in step.
        _movementTimeOffset = Rng.InsideBall;
        _animRoot.SetActive(true);
        _animator.Deal();
        IsTileFlipped = false;
    }

    public void RevealWithDelay(float delay) => CallLater(delay, Reveal);

    public void Reveal() => IsTileFlipped = true;

    /// <summary>
    /// Tau makes a whole unit one full swing: at 0.4 a second, y takes 2.5 seconds to complete one,
    /// moving 8 to either side.
    /// </summary>
    protected override void OnLateFrame() => _animRoot.LocalPosition =
        _movementMultiplier * Vector3.Sin((_movementTimeOffset + Time.Now * _movementTimeMultiplier) * MathF.Tau);

    void Prepare(string chipText, Color chipColor, Gradient borderColor, bool isItem, float offset)
    {
        (_chipText.Text, _chip.Color) = (chipText, chipColor);
        _gradientEffect.ColorGradient = borderColor;
        _tileRewardImage.Shown(!isItem);
        TileReward.Shown(isItem);
        Node.SetActive(true);
        _animRoot.SetActive(false);
        // Cleared at once, or AllFlipped would count a reused tile as turned over before it is
        // dealt.
        IsTileFlipped = false;
        // Drops calls left from the last layout, such as a pending reveal, which would turn over
        // the new tile.
        CancelCalls();
        CallLater(offset + StartDelay, WaitAndStartAnim);
    }
}
