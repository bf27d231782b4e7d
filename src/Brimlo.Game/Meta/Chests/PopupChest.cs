using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.Meta.Chests;

/// <summary>The closed chest, waiting to be opened. It can also present and grant a single reward.</summary>
public sealed partial class PopupChest : ChestPopupBase
{
    const float OpenSeconds = 0.45f;

    bool isLevelChest, isClosedChest, isOpening;

    public required Image _rewardImage { get; init; }
    public required RawImage _rewardRawImage { get; init; }
    public required Label _rewardText { get; init; }

    /// <summary>Brings in whatever is presented.</summary>
    public required PopIn Entrance { get; init; }

    public required Shake Rattle { get; init; }
    public required Confetti Confetti { get; init; }

    public void ResetChest(bool levelChest)
    {
        _rewardText.Text = "";
        _rewardImage.Shown().Picture = levelChest ? Icons.ChestLevel : Icons.ChestStar;
        _rewardRawImage.Hidden();
        _rewardRawImage2.Hidden();
        ColourGlow(levelChest);
        Present(closedChest: true);
        isLevelChest = levelChest;
    }

    /// <summary>The lid flies open, and the popup makes way for the rewards.</summary>
    public void Open()
    {
        if (isOpening) return;
        if (!isClosedChest)
        {
            _popUp.Dismiss(true);
            return;
        }

        (isOpening, Rattle.Enabled) = (true, false);
        _rewardImage.Picture = isLevelChest ? Icons.ChestLevelOpen : Icons.ChestStarOpen;
        Confetti.Burst();
        CallLater(OpenSeconds, () => _popUp.Dismiss(true));
    }

    void Present(bool closedChest)
    {
        CancelCalls();
        (isClosedChest, isOpening, Rattle.Enabled) = (closedChest, false, closedChest);
        Entrance.Replay();
    }
}
