using Brimlo.Engine.UI;

namespace Brimlo.Game.Meta.Header;

public enum HeaderState { Hidden, FadeIn, FadeOut, Visible }

// Coming and going: the header slides in from the top and back out of sight.
public sealed partial class HeaderBehavior
{
    // Shorter than the curtain's fade, so that a header dismissed on the way home can be displayed on arrival.
    const float _animationLength = 0.15f;

    public HeaderState State { get; private set; } = HeaderState.Visible;

    public void Display(bool inGame)
    {
        _ButtonSettings.Shown(!inGame);
        SetSortingAbovePopup();
        if (State == HeaderState.Hidden) this.Shown().StartRoutine(SlideIn());
        _inGame = inGame;
    }

    public void Dismiss()
    {
        if (State == HeaderState.Visible) StartRoutine(SlideOut());
    }

    /// <summary>
    /// Takes the header off at once, where no one sees it go: behind the curtain on the way into a level.
    /// </summary>
    public void Hide()
    {
        StopAllRoutines();
        SetAnimStep(0);
        (State, _group.BlocksHits) = (HeaderState.Hidden, false);
        Node.SetActive(false);
    }

    public void SetAnimStep(float step) => _transform.At(0, _positionCurve.Evaluate(step));

    IEnumerator<Wait> SlideIn()
    {
        (State, _group.BlocksHits) = (HeaderState.FadeIn, true);
        yield return Wait.For(Slide(0, 1));
        State = HeaderState.Visible;
    }

    IEnumerator<Wait> SlideOut()
    {
        // A level has begun under it, where its buttons would open the screens of the menu.
        (State, _group.BlocksHits) = (HeaderState.FadeOut, false);
        yield return Wait.For(Slide(1, 0));
        Node.SetActive(false);
        State = HeaderState.Hidden;
    }

    IEnumerator<Wait> Slide(float from, float to)
    {
        for (float elapsed = 0; elapsed < _animationLength; elapsed += Time.Delta)
        {
            SetAnimStep(MathX.Lerp(from, to, elapsed / _animationLength));
            yield return Wait.Frame;
        }

        // One long frame must not leave the header half off the screen.
        SetAnimStep(to);
    }
}
