using Brimlo.Engine.Storage;

namespace Brimlo.Game.Social;

// Whether the player has chosen the name that others see. A popup cancelled later does not undo the choice.
public sealed partial class MultiplayerManager
{
    public const string NickNameStateKey = "NicknameStateKey";

    public DisplayNameState NicknameState { get; private set; }

    public void NickNameSet(bool set)
    {
        if (NicknameState != DisplayNameState.Set)
            SetDisplayNameState(set ? DisplayNameState.Set : DisplayNameState.NotSet);
    }

    public void SetDisplayNameState(DisplayNameState newState)
    {
        Preferences.Current.SetInt(NickNameStateKey, (int)newState);
        NicknameState = newState;
    }

    public DisplayNameState GetDisplayNameState() => NicknameState;
}
