using Brimlo.Engine.Graphics;

namespace Brimlo.Engine.Scenes;

/// <summary>The window that shows a stage.</summary>
public interface IDisplay
{
    /// <summary>How many of the window's pixels one unit of the game's screen covers.</summary>
    float PixelsPerUnit { get; }

    /// <summary>Tells the system whether a text field is taking the keyboard.</summary>
    void SetTextInput(bool wanted);

    /// <summary>Draws a camera's view into that camera's target texture, at once.</summary>
    void Render(CameraView view);

    /// <summary>
    /// Readies, out of sight, what the play area's first frame would otherwise ready itself, so that it is not slow.
    /// </summary>
    void WarmUp() { }
}
