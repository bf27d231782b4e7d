namespace Brimlo.Game.Core.Culling;

public readonly record struct BoundingSphere(Vector3 Center, float Radius);

/// <summary>The sphere in a slot has entered the camera's view, or has left it.</summary>
public readonly record struct VisibilityChange(int Index, bool IsVisible);
