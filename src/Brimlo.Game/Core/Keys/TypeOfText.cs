/*
 * Joins two text enums in one key and resolves it to the words to show. TextLocalized asks
 * InfoText with whichever value is set, the standard one first, and does so again on each read,
 * since nothing is kept here.
 */
using Brimlo.Game.Core.Annotations;
using Brimlo.Game.Core.Texts;

namespace Brimlo.Game.Core.Keys;

/// <summary>Names a text: one of the framework's or one of the game's own.</summary>
public sealed class TypeOfText : BaseTypeStdOrCustom
{
    [SearchableEnum] public EnumTextType valStandard;
    [SearchableEnum] public EnumTextCustom valCustom;

    public override bool IsNone => valStandard == EnumTextType.None && valCustom == EnumTextCustom.None;

    public string TextLocalized
    {
        get
        {
            if (valStandard != EnumTextType.None) return InfoText.GetTextLocalizedFrom(valStandard);
            if (valCustom != EnumTextCustom.None) return InfoText.GetTextLocalizedFrom(valCustom);

            // An unset key yields a visible placeholder instead of an exception, so test IsNone
            // first where having no text is a valid state.
            Log.Error("[SettingsText] TextLocalized but both enum are None!");
            return "ERROR";
        }
    }

    public static implicit operator TypeOfText(EnumTextType value) => new() { valStandard = value };

    public static implicit operator TypeOfText(EnumTextCustom value) => new() { valCustom = value };

    public override string ToString() =>
        valStandard != EnumTextType.None ? $"[TypeOfText-Standard] {valStandard}"
        : valCustom != EnumTextCustom.None ? $"[TypeOfText-Custom] {valCustom}"
        : "[TypeOfText] IsNone";
}
