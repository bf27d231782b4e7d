using Brimlo.Game.DevTools.Admin;
using Brimlo.Game.DevTools.Quests;
using Brimlo.Game.DevTools.Settings;
using Brimlo.Game.DevTools.Statistics;

namespace Brimlo.Game.Meta.Screens;

// The framework's own screens. Those that the game never opens are built at first use.
public partial class CoreUIManager
{
    uiPopUpQuestTop? _questBanner;

    /// <summary>The testers' panel; a scene without it boots all the same.</summary>
    public AdminScreenManager? _adminPanel { get; init; }

    public CoreSettingsScreenBehavior _settingsScreen => field ??= SettingsLayout.Build(Messages);

    public MenuStats menuStats
    {
        get
        {
            if (field is null) (field = StatsLayout.Build(Messages)).Init();
            return field;
        }
    }

    public uiPopUpQuestTop uiQuestPopUpTop
    {
        get
        {
            if (_questBanner is null) (_questBanner = QuestBannerLayout.Build(Messages)).Init();
            return _questBanner;
        }
    }

    /// <summary>Readies the settings screen, which pauses the game while it shows.</summary>
    public void InitSettingsScreen()
    {
        _settingsScreen.Init(_game);
        _settingsScreen.ScreenVisibilityChanged += SettingsScreenVisibilityStateChanged;
    }
}
