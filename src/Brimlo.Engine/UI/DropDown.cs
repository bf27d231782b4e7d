using System.Numerics;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.UI;

/// <summary>Shows one of several options, and a list of them all when clicked.</summary>
/// <param name="caption">Shows the chosen option.</param>
/// <param name="buildList">Makes the list, whose entries call <see cref="Choose"/>.</param>
public sealed class DropDown(Label caption, Func<DropDown, Element> buildList) : Control, IClickHandler
{
    const int ListOrder = 30_000;

    Node? openList;

    public IReadOnlyList<string> Options { get; set { field = value; Show(); } } = [];

    /// <summary>The index of the chosen option. Setting it does not raise <see cref="Changed"/>.</summary>
    public int Value { get => Math.Max(0, Math.Min(field, Options.Count - 1)); set { field = value; Show(); } }

    /// <summary>Raised when the player chooses another option.</summary>
    public event Action<int>? Changed;

    /// <summary>Closes the list with an option chosen.</summary>
    public void Choose(int index)
    {
        Close();
        if (index == Value) return;
        Value = index;
        Changed?.Invoke(Value);
    }

    void IClickHandler.OnClick(Vector2 point)
    {
        if (!IsUsable || Options.Count == 0) return;
        openList = Canvas.Create("Drop-down list", ListOrder).Node;
        openList.Add(new Button { AnswersEscape = true }).Clicked += Close;

        var list = buildList(this);
        list.Node.SetParent(openList, keepWorldPose: false);
        var own = Element.ScreenRect;
        float below = own.Y - list.Height;
        float bottom = below >= 0 ? below : Math.Min(own.Max.Y, GameScreen.Height - list.Height);
        list.Pivot = Anchor.Bottom;
        list.ScreenPosition = new Vector2(own.Center.X, bottom);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    void Close()
    {
        openList?.Destroy();
        openList = null;
    }

    void Show() => caption.Text = Options.Count > 0 ? Options[Value] : "";
}
