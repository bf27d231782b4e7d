namespace Brimlo.Game.Core.Annotations;

/// <summary>Asks a property panel to edit this enumeration field as a set of flags.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlagsAttribute : DrawingHintAttribute;
