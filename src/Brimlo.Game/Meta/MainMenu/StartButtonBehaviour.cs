using Brimlo.Engine.Storage;

namespace Brimlo.Game.Meta.MainMenu;

/// <summary>Points at the play button until it has been pressed once.</summary>
public sealed class StartButtonBehaviour(Node arrow) : Component
{
    public const string StartButtonClickedPreference = "StartButtonClicked";

    public void OnClick()
    {
        Preferences.Current.SetInt(StartButtonClickedPreference, 1);
        arrow.SetActive(false);
    }

    protected override void OnCreated()
    {
        if (Preferences.Current.GetInt(StartButtonClickedPreference) != 0) arrow.SetActive(false);
    }
}
