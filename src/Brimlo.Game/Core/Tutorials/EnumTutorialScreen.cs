namespace Brimlo.Game.Core.Tutorials;

/// <summary>The game's tutorial popups.</summary>
public enum EnumTutorialScreen
{
    None,
}
