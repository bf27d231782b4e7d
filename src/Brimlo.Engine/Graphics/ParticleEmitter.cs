using System.Numerics;
using System.Runtime.InteropServices;
using Brimlo.Engine.Maths;
using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.Graphics;

/// <summary>
/// Throws out small pictures that face the camera. Playing, stopping and clearing also reach the emitters below its
/// node unless told otherwise. Deactivating the node stops and clears it.
/// </summary>
public sealed class ParticleEmitter(ParticleRecipe recipe) : Renderer
{
    const float PicturePixels = 128;

    // Apart from the game's own source, so that adding an effect changes no level.
    static readonly RunStatic<Random> dice = new();

    readonly List<Particle> particles = [];
    float emittedFor;
    float owed;

    public ParticleRecipe Recipe { get; set; } = recipe;

    /// <summary>Multiplies the colour of the particles born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Stands in for the recipe's curve, for the living particles too.</summary>
    public Curve? SizeOverLife { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Whether it emits or still has particles.</summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    /// <summary>The living particles, oldest first; they may be changed in place.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    static Random Dice => dice.Value ??= new Random(1);

    /// <summary>Starts emitting from the beginning. An emitter that is not running ignores this.</summary>
    public void Play(bool withChildren = true) => Visit(withChildren, static emitter => emitter.Begin());

    /// <summary>Ends the emission; the living particles finish.</summary>
    public void Stop(bool withChildren = true) => Visit(withChildren, static emitter => emitter.IsEmitting = false);

    /// <summary>Removes the living particles.</summary>
    public void Clear(bool withChildren = true) => Visit(withChildren, static emitter => emitter.particles.Clear());

    /// <summary>Whether this emitter, or one below it, <see cref="IsPlaying"/>.</summary>
    public bool IsAlive(bool withChildren = true) => IsPlaying || (withChildren && IsAnyPlayingBelow(Node));

    /// <summary>Adds particles at once, as far as <see cref="ParticleRecipe.MaxParticles"/> allows.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count && particles.Count < Recipe.MaxParticles; i++) particles.Add(NewParticle());
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (Recipe.PlaysByItself) Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsEmitting = false;
        particles.Clear();
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying) return;
        float delta = Recipe.UsesRealTime ? Time.RealDelta : Time.Delta;
        Move(delta);
        if (!IsEmitting) return;

        owed += Recipe.Rate * delta;
        Emit((int)owed);
        owed %= 1;
        emittedFor += delta;
        IsEmitting = Recipe.Loops || emittedFor < Recipe.Duration;
    }

    protected internal override void Draw(CameraView view)
    {
        if (particles.Count == 0) return;
        var region = Recipe.Picture is { } name ? Picture.Named(name).Region(PicturePixels) : Recipe.Shape.Region();
        var (sizes, scale) = (SizeOverLife ?? Recipe.SizeOverLife, Node.Scale.X);
        foreach (var particle in particles)
        {
            float life = particle.Age / particle.Lifetime, half = particle.Size * sizes.Evaluate(life) * scale / 2;
            var (sin, cos) = float.SinCos(float.DegreesToRadians(particle.Angle));
            view.AddRectangle(
                region, Recipe.IsWorldSpace ? particle.Position : Node.ToWorld(particle.Position),
                (view.Right * cos + view.Up * sin) * half, (view.Up * cos - view.Right * sin) * half,
                WorldVertex.Pack(particle.Color * Recipe.ColorOverLife.Evaluate(life), Recipe.IsAdditive));
        }
    }

    void Begin()
    {
        if (!IsRunning) return;
        // Owing one from the start lets a slow rate show something at once.
        (IsEmitting, emittedFor, owed) = (true, 0, Recipe.Rate > 0 ? 1 : 0);
        Emit(Recipe.Burst);
    }

    Particle NewParticle()
    {
        // Drawing the height rather than the angle spreads the directions evenly over the sphere.
        float height = Within(Vector2.Cos(Vector2.DegreesToRadians(Recipe.Spread)));
        var (sin, cos) = float.SinCosPi(2 * Dice.NextSingle());
        float reach = MathF.Sqrt(Math.Max(0, 1 - height * height));
        var direction = new Vector3(cos * reach, height, sin * reach);
        var (position, velocity) = (direction * Within(Recipe.Radius), direction * Within(Recipe.Speed));
        if (Recipe.IsWorldSpace)
            (position, velocity) = (Node.ToWorld(position), Vector3.TransformNormal(velocity, Node.Matrix));

        var color = StartColor * Recipe.Colors[Dice.Next(Recipe.Colors.Count)];
        float angle = Recipe.Spin == Vector2.Zero ? 0 : 360 * Dice.NextSingle();
        return new Particle(
            position, velocity, color, Within(Recipe.Size), angle, Within(Recipe.Spin), Within(Recipe.Lifetime));
    }

    void Move(float delta)
    {
        var center = Recipe.IsWorldSpace ? Node.Position : Vector3.Zero;
        var swirl = Rotations.About(Vector3.UnitY, Recipe.Swirl * delta);
        float slowing = MathF.Exp(-Recipe.Drag * delta);
        foreach (ref var particle in Particles)
        {
            particle.Age += delta;
            particle.Angle += particle.Spin * delta;
            particle.Velocity = Vector3.Transform(particle.Velocity * slowing, swirl) + Recipe.Gravity * delta;
            particle.Position = center + Vector3.Transform(particle.Position - center, swirl);
            particle.Position += particle.Velocity * delta;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    void Visit(bool withChildren, Action<ParticleEmitter> act)
    {
        act(this);
        if (withChildren) VisitBelow(Node, act);
    }

    static void VisitBelow(Node node, Action<ParticleEmitter> act)
    {
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Get<ParticleEmitter>() is { } emitter) act(emitter);
            VisitBelow(node.Children[i], act);
        }
    }

    static bool IsAnyPlayingBelow(Node node)
    {
        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.Get<ParticleEmitter>() is { IsPlaying: true } || IsAnyPlayingBelow(child)) return true;
        }
        return false;
    }

    static float Within(Vector2 range) => float.Lerp(range.X, range.Y, Dice.NextSingle());
}
