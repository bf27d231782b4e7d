namespace Brimlo.Game.Core.Registry;

/// <summary>This game's half of the registry. It defines no custom value, so each table holds only <c>None</c>.</summary>
public sealed class AllData : BaseData;
