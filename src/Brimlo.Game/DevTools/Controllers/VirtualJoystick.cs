using Brimlo.Engine.Input;
using Brimlo.Engine.UI;

namespace Brimlo.Game.DevTools.Controllers;

/// <summary>
/// An on-screen stick driven by any press anywhere. It turns the pointer's offset from its centre into a direction no
/// longer than 1. It lives on a screen-wide layer, so its world position is a screen point.
/// </summary>
public sealed class VirtualJoystick : Component
{
    const float TinyLength = 0.00001f;

    Vector2 _anchoredPosition;
    Vector2 _inputDirection;
    float _radius;
    bool _clickedOnJoystick;

    /// <summary>The finger visual stays at the centre and only turns.</summary>
    public bool IsCircularVisualizer { get; set; } = true;

    public bool RotateVizualizer { get; set; }

    /// <summary>The stick stays at home and a release never hides it.</summary>
    public bool FixePosition { get; set; } = true;

    public bool NormalizeInputForce { get; set; }
    public bool UseCurve { get; set; }
    public Curve _iunputCurve { get; set; } = Curve.Linear(0, 1);
    public required Node _fingerVisualizer { get; init; }
    public required Group _canvasGroup { get; init; }

    Element _rectTransform => Element.Of(this);

    public Vector2 InputDirection
    {
        get
        {
            var direction = _radius > 0 ? _inputDirection / _radius : Vector2.Zero;
            if (NormalizeInputForce) direction = direction.Length() <= TinyLength ? Vector2.Zero : Vector2.Normalize(direction);
            if (UseCurve) direction *= _iunputCurve.Evaluate(direction.Length());
            return direction;
        }
    }

    public bool IsVisible => _canvasGroup.Alpha > 0 && Node.IsActive;

    public void Show()
    {
        if (!IsVisible) Reset();
        _canvasGroup.Alpha = 1;
    }

    public void Hide()
    {
        if (!FixePosition) _canvasGroup.Alpha = 0;
    }

    public void Reset()
    {
        Hide();
        _radius = _rectTransform.Size.X / 2;
        if (FixePosition) _rectTransform.Position = _anchoredPosition;
        _clickedOnJoystick = false;
        _inputDirection = Vector2.Zero;
        _fingerVisualizer.LocalPosition = Vector3.Zero;
    }

    /// <summary>The held mouse button's position, or else the first touch's.</summary>
    public static bool GetInputPosition(out Vector2 inputPos)
    {
        bool isHeld = Pointer.IsDown || Pointer.TouchCount > 0;
        inputPos = isHeld ? Pointer.Position : Vector2.Zero;
        return isHeld;
    }

    /// <param name="inputDirection">The pointer's offset from the stick, on the screen.</param>
    public void InternaliseDirection(Vector2 inputDirection)
    {
        var local = Node.ToLocal(Node.Position + new Vector3(inputDirection, 0));
        _inputDirection = ClampLength(new Vector2(local.X, local.Y), _radius);
    }

    protected override void OnCreated()
    {
        _anchoredPosition = _rectTransform.Position;
        Reset();
    }

    protected override void OnFrame()
    {
        if (GetInputPosition(out var pointer)) Follow(pointer);
        else if (_clickedOnJoystick)
        {
            Hide();
            Reset();
        }
    }

    void Follow(Vector2 pointer)
    {
        if (!_clickedOnJoystick)
        {
            if (!FixePosition) Node.Position = new Vector3(pointer, 0);
            _clickedOnJoystick = true;
            bool wasVisible = IsVisible;
            Show();
            // A stick that has just appeared gives its first direction from the next frame on.
            if (!wasVisible) return;
        }

        InternaliseDirection(pointer - new Vector2(Node.Position.X, Node.Position.Y));
        _fingerVisualizer.LocalPosition = IsCircularVisualizer ? Vector3.Zero : new Vector3(_inputDirection, 0);
        if ((RotateVizualizer || IsCircularVisualizer) && _inputDirection != Vector2.Zero)
        {
            float degrees = float.RadiansToDegrees(MathF.Atan2(-_inputDirection.X, _inputDirection.Y));
            _fingerVisualizer.LocalRotation = Rotations.About(Vector3.UnitZ, degrees);
        }
    }

    static Vector2 ClampLength(Vector2 vector, float length) =>
        vector.Length() > length ? Vector2.Normalize(vector) * length : vector;
}
