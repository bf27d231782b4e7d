using Brimlo.Game.Core.Boot;

namespace Brimlo.Game.Meta.Tabs;

/// <summary>Reports the showing and hiding of its node as those of a menu.</summary>
public sealed class StandardMenuBehavior(string _menuName) : Component
{
    protected override void OnCreated()
    {
        if (string.IsNullOrEmpty(_menuName))
            throw new InvalidOperationException("MenuName should not be null or empty");
    }

    protected override void OnEnabled() => CoreGameManager.InstanceOrNull?.EventManager.SendMenuDisplay(_menuName);

    protected override void OnDisabled() => CoreGameManager.InstanceOrNull?.EventManager.SendMenuDismiss(_menuName);
}
