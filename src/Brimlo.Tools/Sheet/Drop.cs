using System.Numerics;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Modelling;
using Brimlo.Engine.Physics;
using Brimlo.Engine.Scenes;
using Brimlo.Game.Gameplay.Arena;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Gameplay.Spawning;

namespace Brimlo.Tools.Sheet;

/// <summary>
/// Where an item comes to rest when it is dropped alone onto the table as a level drops it: from a random point of the
/// spawn volume, lying as it is drawn and spinning, under the game's physics.
/// </summary>
/// <param name="Position">The item's position when it stopped.</param>
/// <param name="Rotation">The item's turn when it stopped.</param>
/// <param name="Seconds">How long it took to stop, in game time.</param>
/// <param name="IsAtRest">Whether it stopped at all within <see cref="LongestFall"/>.</param>
public readonly record struct Drop(Vector3 Position, Quaternion Rotation, float Seconds, bool IsAtRest)
{
    /// <summary>An item that is still moving after this many seconds is shown where it is.</summary>
    public const float LongestFall = 20;

    /// <summary>
    /// The angle in degrees between the way that the player sees it and the way that its picture shows it: 0 when it
    /// lies as drawn, 180 when upside down.
    /// </summary>
    public float Turn =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Transform(Vector3.UnitY, Rotation).Y, -1, 1)));

    /// <summary>Drops the model in a world of its own, seeded by its id and the number of the drop.</summary>
    public static Drop Of(Model model, int number)
    {
        using var stage = new Stage(new StageSetup { Seed = SeedOf(model.Id, number) });
        PlayAreaLayout.BuildTable(new Node("Table"));
        var spawned = new Node("Items");
        var position = GameManager.RandomPointIn(PlayAreaLayout.SpawnBounds);
        var item = BaseGameModeSpawner.Make(model, spawned, position, new Material(), activated: true, isInside: true);
        BaseGameModeSpawner.Tumble(item);

        float seconds = 0;
        do
        {
            stage.Step();
            seconds += Time.ShortestFrame;
        }
        while (!stage.Physics.IsAtRest && seconds < LongestFall);
        return new Drop(item.Node.Position, item.Node.Rotation, seconds, stage.Physics.IsAtRest);
    }

    // A hash of its own, since the process's string hashing changes from run to run.
    static int SeedOf(string id, int number)
    {
        const uint Offset = 2166136261, Prime = 16777619;
        uint hash = Offset;
        foreach (char letter in $"{id}-{number}") hash = (hash ^ letter) * Prime;
        return (int)hash;
    }
}
