namespace Brimlo.Game.Meta.WorldMap;

/// <summary>Gives a piece of a diorama its small motions, about the pose that it was placed in.</summary>
/// <param name="phase">From 0 to 1, so that neighbours do not move in step.</param>
sealed class PieceMotion(DioramaPiece piece, float phase) : Component
{
    const float HopSeconds = 0.5f;
    const float HopStretch = 0.1f;

    Vector3 restPosition;
    Quaternion restRotation;

    /// <summary>Takes a place of the recipes' frame, where z is toward the viewer, to the world's.</summary>
    public static Vector3 ToWorld(Vector3 place) => place with { Z = -place.Z };

    /// <summary>The same for angles.</summary>
    public static Quaternion ToRotation(Vector3 degrees) => Rotations.Euler(-degrees.X, -degrees.Y, degrees.Z);

    protected override void OnCreated() => (restPosition, restRotation) = (Node.LocalPosition, Node.LocalRotation);

    protected override void OnFrame()
    {
        float hop = piece.Hop.Y > 0 ? MathX.Clamp01(Cycle(piece.Hop) * piece.Hop.Y / HopSeconds) : 0;
        float air = 4 * hop * (1 - hop);
        var spun = piece.Spin * Time.Now;
        Node.LocalPosition = restPosition + Vector3.UnitY * (Wave(piece.Bob) + piece.Hop.X * air);
        Node.LocalRotation = restRotation * Rotations.Euler(0, 0, Wave(piece.Sway)) * ToRotation(spun);
        Node.LocalScale = piece.Scale * (Vector3.One + new Vector3(-0.5f, 1, -0.5f) * HopStretch * air);
    }

    float Wave(Vector2 motion) => motion.Y > 0 ? motion.X * MathF.Sin(Cycle(motion) * MathF.Tau) : 0;

    float Cycle(Vector2 motion) => MathX.Repeat(Time.Now / motion.Y + phase, 1);
}
