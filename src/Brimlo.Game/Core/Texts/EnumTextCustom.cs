namespace Brimlo.Game.Core.Texts;

/// <summary>The game's own texts.</summary>
public enum EnumTextCustom
{
    None,
}
