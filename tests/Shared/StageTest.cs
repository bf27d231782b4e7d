using Brimlo.Engine.Scenes;

namespace Brimlo.Testing;

/// <summary>Gives each test a stage of its own, and fails the test on any logged error that it did not take.</summary>
public abstract class StageTest : IDisposable
{
    const float DefaultPatience = 30;

    protected StageTest(StageSetup? setup = null) => Stage = new Stage(setup);

    protected Stage Stage { get; }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Stage.Dispose();
        if (Stage.Log.HasErrors) Assert.Fail(string.Join("\n", Stage.Log.TakeErrors()));
    }

    /// <summary>Puts a component on a new root node.</summary>
    protected static T Spawn<T>(T component) where T : Component => new Node(typeof(T).Name).Add(component);

    /// <summary>Runs frames; as in a script, the clock holds while a request is under way.</summary>
    protected void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Stage.Background.WaitUntilSettled();
            Stage.Step();
        }
    }

    protected void Seconds(float seconds) => Frames((int)MathF.Round(seconds * Time.MaxFrameRate));

    /// <summary>Runs frames until a condition holds, and fails when it has not after that many virtual seconds.</summary>
    protected void RunUntil(Func<bool> condition, float patience = DefaultPatience)
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame >= patience * Time.MaxFrameRate)
                Assert.Fail($"Still waiting after {patience} s. {string.Join("\n", Stage.Log.TakeErrors())}");
            Frames();
        }
    }
}
