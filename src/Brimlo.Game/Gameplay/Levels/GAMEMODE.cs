namespace Brimlo.Game.Gameplay.Levels;

public enum GAMEMODE
{
    Normal,
    Tuto,

    /// <summary>Number cubes that merge up to 2048, and come in waves.</summary>
    DeuxMilleQuaranteHuit,

    /// <summary>Eleven cubes that add up to exactly 2048.</summary>
    DeuxMilleQuaranteHuitSingle,

    /// <summary>Small cubes along the walls. It cannot be won, so no level list may hold it.</summary>
    DeuxMilleQuaranteHuitBorder,
}
