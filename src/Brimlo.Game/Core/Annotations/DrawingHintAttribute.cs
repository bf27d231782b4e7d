namespace Brimlo.Game.Core.Annotations;

/// <summary>Tells authoring tools how to present a field. It changes nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class DrawingHintAttribute : Attribute;
