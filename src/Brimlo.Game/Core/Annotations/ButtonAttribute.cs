namespace Brimlo.Game.Core.Annotations;

/// <summary>Asks a property panel to offer this method as a button.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ButtonAttribute : Attribute;
