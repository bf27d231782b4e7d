using Brimlo.Engine.UI;
using Brimlo.Game.Core.Things;

namespace Brimlo.Game.Meta.Screens;

/// <summary>A framework thing that lives on a rectangle of the screen.</summary>
public class BaseUIElement : BaseThing
{
    bool _isSetup;

    public Element myRectTransform => field ??= Element.Of(this);

    /// <summary>As measured at the first <see cref="Init"/>.</summary>
    public float Width { get; private set; }

    /// <inheritdoc cref="Width"/>
    public float Height { get; private set; }

    /// <summary>Builds an element from a template, puts it under a parent and initialises it.</summary>
    public static T Create<T>(Func<T> template, Node parent, bool fitParent = true) where T : BaseUIElement
    {
        var element = template().In(parent).Scaled(1);
        element.Init();
        if (fitParent) element.FitAllRoomOfContainer();
        return element;
    }

    public override void Init()
    {
        base.Init();
        if (_isSetup) return;

        (Width, Height, _isSetup) = (myRectTransform.Width, myRectTransform.Height, true);
    }

    public virtual void FitAllRoomOfContainer() => myRectTransform.Stretched();
}
