using Brimlo.Engine.UI;
using Brimlo.Game.Core.Rewards;
using Brimlo.Game.Meta.Previews;

namespace Brimlo.Game.Meta.Chests;

/// <summary>
/// A face-down tile for each reward. The rewards are granted as the tiles are laid out, so turning them over is only
/// for show, and closing the game meanwhile loses nothing.
/// </summary>
public sealed partial class PopupReward : ChestPopupBase
{
    public const int MostTiles = 7;

    const float SecondsToLook = 2;

    /// <summary>The tiles used for each number of rewards. They lie in rows of two, three and two.</summary>
    static readonly int[][] TilesByCount =
        [[], [2], [2, 3], [0, 1, 2], [0, 1, 2, 3], [0, 1, 2, 3, 4], [0, 1, 2, 3, 5, 6], [0, 1, 2, 3, 4, 5, 6]];

    readonly List<RewardTile> _enabledTiles = [];
    float _currentTimerBeforeFlip;
    bool _waitingToFlip;
    int _rewardCount;

    public required RewardTile[] _rewardTiles { get; init; }
    public required Node[] _rewardTileRows { get; init; }
    public required Button ClaimButton { get; init; }

    /// <summary>Invites a tap while a tile lies face down.</summary>
    public required Label Hint { get; init; }

    public float _timeOffset { get; set; } = 0.2f;
    public float _timerBeforeFlip { get; set; } = 2;

    bool AllFlipped => _enabledTiles.TrueForAll(static tile => tile.IsTileFlipped);

    /// <summary>Grants the rewards and lays out their tiles. Call it before the popup is displayed.</summary>
    /// <exception cref="ArgumentException">They need more tiles than there are; nothing is granted.</exception>
    public void SetupTiles(List<DataReward> rewards, bool levelChest)
    {
        CancelCalls();
        ColourGlow(levelChest);
        ClaimButton.Shown().Interactable = true;
        (_currentTimerBeforeFlip, _waitingToFlip) = (_timerBeforeFlip, false);
        _rewardCount = rewards.Sum(reward => reward.TileCount);
        RefreshTiles();
        if (_rewardCount is < 0 or > MostTiles)
            throw new ArgumentException($"A chest of {_rewardCount} tiles cannot be laid out.", nameof(rewards));

        var previews = new List<ImageData>();
        int next = 0;
        foreach (var reward in rewards)
        {
            if (reward.Type != EnumRewardTypeStd.Item) GrantAmount(reward, _enabledTiles[next++]);
            else if (reward.Amount == 0) throw new NotImplementedException("[reward] Reward amount = 0");
            else
            {
                for (int unit = 0; unit < reward.TileCount; unit++)
                    GrantItem(ItemOf(reward, "[reward] "), _enabledTiles[next++], unit * _timeOffset, previews);
            }
        }

        // As a batch, which leaves a missing model's tile blank: an error here would strand the player mid-sequence.
        if (previews.Count > 0) UI3DHandler.instance.Use3DObjectInUI(previews, "");
    }

    public void RefreshTiles()
    {
        int[] used = TilesByCount.ElementAtOrDefault(_rewardCount) ?? [];
        _enabledTiles.Clear();
        _enabledTiles.AddRange(used.Select(index => _rewardTiles[index]));
        foreach (var tile in _rewardTiles) tile.Shown(_enabledTiles.Contains(tile));
        foreach (var row in _rewardTileRows) row.SetActive(_enabledTiles.Exists(tile => tile.Node.IsWithin(row)));
    }

    /// <summary>Turns over the tiles that are left, once all have been dealt, and closes the popup.</summary>
    public void ClaimAll()
    {
        ClaimButton.Interactable = false;
        _waitingToFlip = _currentTimerBeforeFlip > 0;
        if (_waitingToFlip) return;

        if (AllFlipped)
        {
            _popUp.Dismiss(true);
            return;
        }

        foreach (var (index, tile) in _enabledTiles.Index())
        {
            if (!tile.IsTileFlipped) tile.RevealWithDelay(index * _timeOffset);
        }
        CallLater(_timeOffset * _enabledTiles.Count + SecondsToLook, WaitAndDismiss);
    }

    public void WaitAndDismiss() => _popUp.Dismiss(true);

    protected override void OnFrame()
    {
        Hint.Shown(!AllFlipped);
        if (_currentTimerBeforeFlip <= 0) return;
        _currentTimerBeforeFlip -= Time.Delta;
        if (_currentTimerBeforeFlip <= 0 && _waitingToFlip) ClaimAll();
    }
}
