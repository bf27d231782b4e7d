using Brimlo.Engine.Graphics;

namespace Brimlo.Game.Gameplay.Arena;

/// <summary>Fits the play area to the screen: its height is fixed and its width follows.</summary>
public sealed class ResolutionAdapter : Component
{
    public required Node BoundsLeft { get; init; }
    public required Node BoundsRight { get; init; }
    public required Node BoundsTop { get; init; }
    public required MeshRenderer Ground { get; init; }
    public float gameSceneHeight { get; init; } = 25;
    public float WidthMultiplier { get; init; } = 1;
    public float gameSceneWidth { get; private set; }

    public void Adjust()
    {
        gameSceneWidth = gameSceneHeight * GameScreen.Width / GameScreen.Height;
        BoundsRight.LocalPosition = Vector3.UnitX * gameSceneWidth * WidthMultiplier / 2;
        BoundsLeft.LocalPosition = -BoundsRight.LocalPosition;

        // The texture keeps its density per unit.
        var (floor, material) = (Ground.Node, Ground.Material);
        material.TextureScale *= new Vector2(gameSceneWidth / floor.LocalScale.X, 1);
        floor.LocalScale = floor.LocalScale with { X = gameSceneWidth };
    }

    protected override void OnCreated() => Adjust();
}
