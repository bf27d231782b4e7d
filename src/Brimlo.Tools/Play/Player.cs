using System.Numerics;
using Brimlo.Engine.Input;
using Brimlo.Engine.Scenes;

namespace Brimlo.Tools.Play;

/// <summary>Plays a <see cref="GameRun"/> as a person would: through the pointer and the keys alone.</summary>
public sealed partial class Player(GameRun run, int seed)
{
    public const float DefaultPatience = 15;

    /// <summary>The player's own dice, so that its choices do not disturb the game's.</summary>
    public Random Random { get; } = new(seed);

    InputQueue Input => run.Stage.Input;

    public void Wait(float seconds)
    {
        for (int frame = FramesIn(seconds); frame > 0; frame--) run.Step();
    }

    /// <summary>Runs frames until a condition holds; false when it has not after that many seconds.</summary>
    public bool TryWaitUntil(Func<bool> condition, float patience = DefaultPatience)
    {
        run.Stage.MakeCurrent();
        for (int frame = FramesIn(patience); !condition(); frame--)
        {
            if (frame <= 0) return false;
            run.Step();
            run.GiveOthersTime();
        }
        return true;
    }

    public void Tap(Vector2 point)
    {
        Input.Press(point);
        Input.Release(point);
        FinishInput();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds)
    {
        Input.Press(from);
        FinishInput();
        int frames = Math.Max(1, FramesIn(seconds));
        for (int frame = 1; frame <= frames; frame++)
        {
            Input.Move(Vector2.Lerp(from, to, (float)frame / frames));
            run.Step();
        }
        Input.Release(to);
        FinishInput();
    }

    public void Type(string text)
    {
        Input.Type(text);
        FinishInput();
    }

    public void Press(Key key)
    {
        Input.PressKey(key);
        FinishInput();
    }

    void FinishInput()
    {
        while (!Input.IsEmpty) run.Step();
    }

    static int FramesIn(float seconds) => (int)MathF.Round(seconds * Time.MaxFrameRate);
}
