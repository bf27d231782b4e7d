using System.Numerics;

namespace Brimlo.Engine.UI;

/// <summary>
/// A component that answers the pointer. Its element takes hits, and an event on anything below it goes to the nearest
/// running handler of that kind. Points are on the screen.
/// </summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(Vector2 point);

    /// <summary>Wherever the press ends, also when a drag of something else takes it over.</summary>
    void OnPointerUp(Vector2 point);
}

public interface IClickHandler : IPointerHandler
{
    /// <summary>The pointer went down and up on this, with no drag in between.</summary>
    void OnClick(Vector2 point);
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>Whether to take a drag that starts this way; if not, it is offered to the handlers above.</summary>
    bool TakesDrag(Vector2 direction) => true;

    void OnDragBegan(Vector2 point);
    void OnDragged(Vector2 point, Vector2 delta);
    void OnDragEnded(Vector2 point);
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(float notches);
}

/// <summary>Lets the pointer through parts of the element on the same node.</summary>
public interface IHitFilter
{
    bool AcceptsHit(Vector2 point);
}
