using Brimlo.Engine.UI;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Core.Rewards;
using Brimlo.Game.Meta.Previews;

namespace Brimlo.Game.Meta.Chests;

// A single reward, presented where the chest stood, and granted as it is shown.
public sealed partial class PopupChest
{
    /// <summary>Paid in place of an item when there is none to draw.</summary>
    public const int CoinsForNoItem = 10;

    const int CoinsForDuplicate = 100;

    /// <summary>The item that came out as a duplicate, beside the coins paid for it.</summary>
    public required RawImage _rewardRawImage2 { get; init; }

    public EnumRewardTypeStd _rewardType { get; private set; }

    /// <summary>Shows one reward and grants it.</summary>
    /// <param name="dupe">Whether it is paid in place of a duplicate item, which is then shown beside it.</param>
    public void Setup(DataReward reward, bool dupe)
    {
        _rewardType = reward.Type;
        _popUp.ButtonProceed?.SetActive(true);
        switch (reward.Type)
        {
            case EnumRewardTypeStd.None:
                PrintLogLevel("Reward has no type");
                return;
            case EnumRewardTypeStd.Item:
                if (!TryShowItem(reward)) return;
                break;
            case EnumRewardTypeStd.Collection or EnumRewardTypeStd.Theme:
                _rewardText.Shown().Text = "Unlocked !";
                break;
            default:
                ShowAmount(reward);
                break;
        }

        _rewardRawImage2.Shown(dupe);
        Present(closedChest: false);
    }

    public void CloseAdditionalReward(bool success)
    {
        PrintLogLevel("Closed additional popup");
        _popUp.ButtonProceed?.SetActive(true);
    }

    public void ClosedShop(bool boughtSomething) => PrintLogLevel("CLOSED");

    void ShowAmount(DataReward reward)
    {
        _rewardText.Shown().Text = $"{reward.AmountText} {RewardPayout.Noun(reward.Type)}";
        PrintLogLevel("-----Standard popup");
        RewardPayout.Grant(reward.Type, (int)reward.Amount);
        _rewardImage.Shown().Picture = RewardPayout.PictureOf(reward.Type);
        _rewardRawImage.Hidden();
    }

    /// <returns>False when coins were presented in its place.</returns>
    bool TryShowItem(DataReward reward)
    {
        _rewardText.Hidden();
        var item = ItemOf(reward);
        if (item == EnumItemTypeStd.None)
        {
            PrintLogLevel("Unlocked Item is null");
            (reward.Type, reward.Amount) = (EnumRewardTypeStd.HardCurrency, CoinsForNoItem);
            Setup(reward, dupe: false);
            return false;
        }

        if (RewardPayout.WasWon(item))
        {
            PrintLogLevel("Unlocked Item is already unlocked");
            UI3DHandler.instance.Use3DObjectInUI(item, _rewardRawImage2);
            Setup(new DataReward(EnumRewardTypeStd.HardCurrency, CoinsForDuplicate), dupe: true);
            _popUp.Title.Text = "Duplicate";
            return false;
        }

        _rewardImage.Hidden();
        UI3DHandler.instance.Use3DObjectInUI(item, _rewardRawImage.Shown());
        PrintLogLevel($"Unlocked Item is : {item}");
        PrintLogLevel($"From : {GameDataManager.Collection(item)}");
        GameDataManager.UnlockItem(item);
        return true;
    }
}
