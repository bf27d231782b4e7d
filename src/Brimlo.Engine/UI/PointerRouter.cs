/*
 * Follows one pointer press from down to up over several frames, and passes keys to the focused
 * text field or, failing that, Escape to a button. UiSystem calls Route each frame, which runs
 * Press or Move, then Release; the fields carry the press between those calls. Press, click and
 * drag handlers are looked up separately, so they can be different components, and a drag that is
 * taken cancels the click.
 */
using System.Numerics;
using Brimlo.Engine.Input;
using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.UI;

/// <summary>Turns the frame's pointer and keys into presses, clicks, drags and typing.</summary>
sealed class PointerRouter
{
    const float DragThreshold = 18;

    Node? pressedNode;
    IPressHandler? pressed;
    IClickHandler? clicked;
    IDragHandler? dragged;
    Vector2 start, last;

    public void Route(TextField? focused)
    {
        var point = Pointer.Position;
        if (Pointer.WasPressed) Press(point, focused);
        else if (Pointer.IsDown || Pointer.WasReleased) Move(point);
        if (Pointer.WasReleased) Release(point);
        if (Pointer.Wheel != 0) Canvases.HandlerFor<IWheelHandler>(Canvases.HitAt(point)?.Node)?.OnWheel(Pointer.Wheel);

        // Press may have blurred the field just now, so its focus is checked again.
        if (focused is { IsFocused: true }) focused.TakeKeys(Keyboard.Pressed, Keyboard.Typed);
        else if (Keyboard.WasPressed(Key.Escape)) EscapeButton()?.Click();
    }

    /// <summary>The topmost button that answers Escape and that the player could also reach with the pointer.</summary>
    static Button? EscapeButton() => UiProbe.VisibleElements()
        .Select(seen => seen.Node.Get<Button>() is { AnswersEscape: true } button
            && Canvases.ClickTargetAt(seen.ScreenRect.Center) == button ? button : null)
        .LastOrDefault(button => button is not null);

    static bool IsRunning(object? handler) => handler is Component { IsRunning: true };

    void Press(Vector2 point, TextField? focused)
    {
        start = last = point;
        pressedNode = Canvases.HitAt(point)?.Node;
        (clicked, dragged) = (Canvases.HandlerFor<IClickHandler>(pressedNode), null);
        pressed = Canvases.HandlerFor<IPressHandler>(pressedNode);
        // A press that hits nothing gives null here and blurs too.
        if (focused is not null && pressedNode?.IsWithin(focused.Node) != true) focused.Blur();
        pressed?.OnPointerDown(point);
    }

    void Move(Vector2 point)
    {
        // Measured from the start, and also on the release frame, so a quick flick becomes a drag.
        if (dragged is null && Vector2.Distance(point, start) > DragThreshold) BeginDrag(point);
        if (dragged is null || point == last) return;
        var delta = point - last;
        last = point;
        if (IsRunning(dragged)) dragged.OnDragged(point, delta);
    }

    void BeginDrag(Vector2 point)
    {
        // While every handler refuses, dragged stays null and the next Move asks again.
        for (var node = pressedNode; node is not null && dragged is null; node = node.Parent)
        {
            if (Canvases.Running<IDragHandler>(node) is { } handler && handler.TakesDrag(point - start))
                dragged = handler;
        }
        if (dragged is null) return;
        clicked = null;
        if (!ReferenceEquals(pressed, dragged)) EndPress(point);
        // Since last still equals start, a drag noticed 20 units away begins at start and then
        // gets a delta of 20.
        dragged.OnDragBegan(start);
    }

    void EndPress(Vector2 point)
    {
        // Cleared first, so a press ended by a drag is not ended again on release.
        var ending = pressed;
        pressed = null;
        if (IsRunning(ending)) ending!.OnPointerUp(point);
    }

    void Release(Vector2 point)
    {
        var (click, drag) = (clicked, dragged);
        (pressedNode, clicked, dragged) = (null, null, null);
        // Decided before the callbacks below can change what lies under the pointer.
        bool stillOver = click is not null && ReferenceEquals(Canvases.ClickTargetAt(point), click);
        EndPress(point);
        if (IsRunning(drag)) drag!.OnDragEnded(point);
        if (stillOver) click!.OnClick(point);
    }
}
