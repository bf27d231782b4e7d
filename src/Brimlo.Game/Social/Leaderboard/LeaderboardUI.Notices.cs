using Brimlo.Engine.UI;
using Mode = Brimlo.Game.Social.Leaderboard.LeaderBoardManager.LeaderboardMode;

namespace Brimlo.Game.Social.Leaderboard;

// The caption that stands where the rows are: the board is on its way, did not come, or has nobody on it.
public sealed partial class LeaderboardUI
{
    public void SetLoading(bool loading)
    {
        if (loading)
        {
            _loadingText.Text = "Loading...";
            _loadingSpinner.Shown();
            _retry.Hidden();
            _textLoading.Node.SetActive(true);
            _textLoading.Alpha = 0;
        }

        FadeLoading(loading ? 1 : 0);
    }

    /// <summary>Says that the board did not come, in place of the loading caption, and offers to ask again.</summary>
    public void ShowFailure(string? reason) => ShowNotice(
        string.IsNullOrEmpty(reason)
            ? "The leaderboard could not be loaded."
            : $"The leaderboard could not be loaded.<br><size=36>{reason}</size>",
        canRetry: true);

    /// <summary>Says that nobody is on the board yet, where its rows would be.</summary>
    public void ShowEmpty(Mode mode) => ShowNotice(
        mode == Mode.Team
            ? "No team is on this board yet."
            : "Nobody is on this board yet.<br><size=38>Win a level to be the first!</size>",
        canRetry: false);

    void ShowNotice(string text, bool canRetry)
    {
        _loadingText.Text = text;
        _loadingSpinner.Hidden();
        _retry.Shown(canRetry);
        _textLoading.Node.SetActive(true);
        FadeLoading(1);
    }

    // A faded caption would still stand in the way of the rows.
    void FadeLoading(float alpha) => Fade(
        ref _loadingFade,
        () => _textLoading.Alpha,
        value => _textLoading.Alpha = value,
        alpha,
        FadeSeconds,
        () => _textLoading.Node.SetActive(alpha > 0));
}
