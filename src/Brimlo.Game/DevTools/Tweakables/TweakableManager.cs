using System.Reflection;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;

namespace Brimlo.Game.DevTools.Tweakables;

/// <summary>Lets testers edit, while playing, the <see cref="Tweakable"/> fields of the components that register.</summary>
public sealed partial class TweakableManager : Component
{
    const int ShortNameLength = 10;
    const BindingFlags AnyField =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly SceneStatic<TweakableManager> instance = new();

    readonly Dictionary<Component, Dictionary<CustomFieldInfo, TweakableDisplayer>> _fieldDisplayerDict = [];
    readonly Queue<TweakableDisplayer> _uiPool = new();

    public sealed record CustomFieldInfo(FieldInfo fieldInfo)
    {
        public string fieldTypeStr { get; } = typesDict.GetValueOrDefault(fieldInfo.FieldType, "enum");
        public string declaringTypeStr { get; } = Shortened(fieldInfo.DeclaringType!.FullName!);
    }

    public static TweakableManager inst => instance.Required;

    /// <summary>The parent of the rows. In a scene that brings none, they are kept out of sight.</summary>
    public Node UIContainer { get => field ??= Node.AddChild("Rows", active: false); init; }

    public CoreGameManager? Game { get; private set; }

    /// <summary>The marked fields of a class in the order of their declaration, whether editable or not.</summary>
    public static List<FieldInfo> GetFields(Type type, object? obj, BindingFlags flags) =>
    [
        // Reflection lists class-wide fields apart from the others; the tokens keep the order of the source.
        .. type.GetFields(flags).Where(field => field.IsDefined(typeof(Tweakable)))
            .OrderBy(field => field.MetadataToken),
    ];

    public void Init(CoreGameManager manager) => Game = manager;

    /// <exception cref="ArgumentException">The component is registered already.</exception>
    public void AddBehaviour(Component behaviour)
    {
        if (_fieldDisplayerDict.ContainsKey(behaviour))
            throw new ArgumentException($"{behaviour} is registered already.", nameof(behaviour));

        var fields = GetFields(behaviour.GetType(), behaviour, AnyField);
        while (_uiPool.Count < fields.Count) InstantiateNewUi();

        var rows = _fieldDisplayerDict[behaviour] = [];
        foreach (var field in fields)
        {
            if (field.FieldType.IsEnum || typesDict.ContainsKey(field.FieldType))
                rows[new CustomFieldInfo(field)] = TakeRowFor(field, behaviour);
            else Log.Error($"type {field.FieldType.FullName} cannot be set as tweakable");
        }
    }

    public void RemoveBehaviour(Component behaviour)
    {
        if (!_fieldDisplayerDict.Remove(behaviour, out var rows)) return;

        // When the scene closes, the rows may go before the component does.
        foreach (var row in rows.Values.Where(row => !row.IsGone))
        {
            row.ClearValues();
            _uiPool.Enqueue(row.Hidden());
        }
    }

    public void InstantiateNewUi() => _uiPool.Enqueue(TweakableLayout.Row().Hidden().In(UIContainer));

    public static void DisplayFieldInfo(CustomFieldInfo field, Component obj, TweakableDisplayer displayer)
    {
        displayer.descripion.Text = $"<color=#7a0000>({Shortened(obj.Node.Name)})</color>\n"
            + $"{field.declaringTypeStr}.<color=#ff00ff>{field.fieldInfo.Name}</color>";
        displayer.inputField.Placeholder.Text = field.fieldTypeStr;
        displayer.currentValue.Text = TextOf(field.fieldInfo.GetValue(obj));
    }

    protected override void OnCreated()
    {
        if (instance.Value is null) instance.Value = this;
        else Node.Destroy();
    }

    protected override void OnLateFrame()
    {
        if (_fieldDisplayerDict.Count == 0 || !UIContainer.IsActiveInTree) return;

        foreach (var (behaviour, rows) in _fieldDisplayerDict)
        {
            foreach (var (field, row) in rows) DisplayFieldInfo(field, behaviour, row);
        }
    }

    static string Shortened(string name) => name[..Math.Min(name.Length, ShortNameLength)];

    TweakableDisplayer TakeRowFor(FieldInfo field, Component behaviour)
    {
        var row = _uiPool.Dequeue().Shown();
        // A reused row moves to the end, so that a component's rows stay together and in order.
        row.Node.SiblingIndex = int.MaxValue;

        var type = field.FieldType;
        var input = type.IsEnum ? EnumTweakableInputType.dropDown
            : type == typeof(bool) ? EnumTweakableInputType.toggleButton
            : EnumTweakableInputType.inputField;
        row.ChooseInput(input, enableAddAndSubstractButtons: type == typeof(int) || type == typeof(float));
        if (type.IsEnum) row.SetUpDropdown(type);
        else if (type == typeof(int)) CreateAddAndSubstractListenerInt(field, row);
        else if (type == typeof(float)) CreateAddAndSubstractListenerFloat(field, row);

        row.SetInputValue(TextOf(field.GetValue(behaviour)));
        CreateApplyListener(field, behaviour, row);
        return row;
    }
}
