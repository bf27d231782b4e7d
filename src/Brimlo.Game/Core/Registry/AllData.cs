namespace Brimlo.Game.Core.Registry;

/// <summary>This game's half of the registry. With no custom values, each table holds only <c>None</c>.</summary>
public sealed class AllData : BaseData;
