namespace Brimlo.Game.Core.Annotations;

/// <summary>Asks a property panel to show this field without letting it be edited.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : DrawingHintAttribute;
