using Brimlo.Game.Core.Boot;

namespace Brimlo.Game.Meta.Screens;

/// <summary>What a game derives from to have its own UI driven by the <see cref="CoreUIManager"/>.</summary>
public class BaseUIManager : Component
{
    protected CoreGameManager? _game;

    public virtual void Init(CoreGameManager game) => _game = game;

    public virtual void Reset() { }

    public virtual void DoUpdate() { }

    public virtual void UpdateInGameUIVisibility() { }

    public virtual bool ShowStartScreen() => true;

    public virtual void OnClickPlay_TitleScreen() { }

    public virtual void HideDeathScreen() { }

    public virtual void OnToggleNotificationTop(bool isActive) { }
}
