namespace Brimlo.Game.Core.Annotations;

/// <summary>Asks a property panel to offer this enumeration field as a searchable list.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SearchableEnumAttribute : DrawingHintAttribute;
