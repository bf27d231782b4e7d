using Brimlo.Game.Meta.Popups;

namespace Brimlo.Game.Meta.LevelEnd;

/// <summary>Announces the win. It answers true for the next level and false for home.</summary>
public sealed class PopupEndSuccess : PopupBase
{
    public enum EndType
    {
        Regular,

        /// <summary>Something waits in the menu, so the one button leads there.</summary>
        ForceHome,
    }

    EndType _type;

    public required Node _homeButton { get; init; }
    public required Node _continueButton { get; init; }

    public void Setup(int level, Action<bool> action, EndType type)
    {
        _popUp.Display($"Level {level}", action, "");
        _type = type;
        _homeButton.SetActive(type == EndType.Regular);
        _continueButton.SetActive(true);
    }

    public void Continue(bool result) => _popUp.Dismiss(result && _type == EndType.Regular);
}
