/*
 * Converts between the fields and the text in their rows. The step buttons change only the text;
 * Apply reads it and has ChangeFieldValue parse it and write the field. Both directions use the
 * invariant culture, so a text written here reads back the same under any system language.
 */
using System.Globalization;
using System.Reflection;
using Brimlo.Engine.UI;

namespace Brimlo.Game.DevTools.Tweakables;

// From a field's value to the text of its row, and back.
public sealed partial class TweakableManager
{
    /// <summary>
    /// The keys decide which types besides enumerations get a row. A type added here needs its own
    /// case in Parse too, or its text would go to the field unconverted.
    /// </summary>
    static readonly Dictionary<Type, string> typesDict = new()
    {
        [typeof(int)] = "int",
        [typeof(uint)] = "uint",
        [typeof(long)] = "long",
        [typeof(float)] = "float",
        [typeof(bool)] = "bool",
        [typeof(string)] = "string",
        [typeof(double)] = "double",
    };

    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>
    /// The text is read at the click, not when the handler is made.
    /// </summary>
    public static void CreateApplyListener(FieldInfo member, object obj, TweakableDisplayer displayer) =>
        displayer.applyButton.OnClick(() => ChangeFieldValue(member, obj, displayer.GetInputValue()));

    /// <summary>
    /// The field must carry the attribute, as those from GetFields do.
    /// </summary>
    public static void CreateAddAndSubstractListenerInt(FieldInfo member, TweakableDisplayer displayer) =>
        BindSteps(displayer, member.GetCustomAttribute<Tweakable>()!.intDelta, NumberStyles.Integer);

    public static void CreateAddAndSubstractListenerFloat(FieldInfo member, TweakableDisplayer displayer) =>
        BindSteps(displayer, member.GetCustomAttribute<Tweakable>()!.floatDelta, NumberStyles.Float);

    /// <summary>Writes the field. A text that does not convert is logged, and the field keeps its value.</summary>
    public static void ChangeFieldValue(FieldInfo member, object? obj, string newVal)
    {
        var type = member.FieldType;
        // Other types are passed over without a log entry.
        if (!type.IsEnum && !typesDict.ContainsKey(type)) return;

        if (Parse(newVal, type) is { } value) member.SetValue(obj, value);
        else Log.Error($"[TweakableManager] \"{newVal}\" is not a valid {type.Name} for {member.Name}");
    }

    static string TextOf(object? value) => Convert.ToString(value, Invariant) ?? "";

    static object? Parse(string text, Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => EnumMember(text, type),
        TypeCode.Int32 => Number<int>(text, NumberStyles.Integer),
        TypeCode.UInt32 => Number<uint>(text, NumberStyles.Integer),
        TypeCode.Int64 => Number<long>(text, NumberStyles.Integer),
        TypeCode.Single => Number<float>(text, NumberStyles.Float),
        TypeCode.Double => Number<double>(text, NumberStyles.Float),
        TypeCode.Boolean => bool.TryParse(text, out bool flag) ? flag : null,
        _ => text,
    };

    // The parser also takes a list of names and any number; a plain enumeration holds only its own members.
    static object? EnumMember(string text, Type type)
    {
        if (!Enum.TryParse(type, text, out object? member)) return null;
        // Without the comma test, names worth 1 and 2 would pass as a member worth 3. A number
        // such as 7 passes only if a member has it, except in a flags enumeration.
        return type.IsDefined(typeof(FlagsAttribute)) || (!text.Contains(',') && Enum.IsDefined(type, member)) ? member : null;
    }

    // A decimal number out of range would parse, to infinity.
    static T? Number<T>(string text, NumberStyles style) where T : struct, INumber<T> =>
        T.TryParse(text, style, Invariant, out var number) && T.IsFinite(number) ? number : null;

    static void BindSteps<T>(TweakableDisplayer row, T delta, NumberStyles style) where T : struct, INumber<T>
    {
        row.addButton.OnClick(() => Step(delta));
        row.substractButton.OnClick(() => Step(-delta));

        // Text that is not a number counts as zero: with a step of 3, "12" becomes "15" and "abc"
        // becomes "3".
        void Step(T by) => row.SetInputValue(TextOf((Number<T>(row.GetInputValue(), style) ?? T.Zero) + by));
    }
}
