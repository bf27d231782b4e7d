using Brimlo.Engine.Graphics;
using Brimlo.Game.Core.Boot;

namespace Brimlo.Game.Core.Things;

/// <summary>A sprite that slides sideways with an orthographic camera, so that it seems further away.</summary>
public class ParalaxSprite : BaseSprite
{
    Vector3 posAtReset;

    /// <summary>The strength of the effect.</summary>
    public float speedReducerX { get; set; } = 1;

    /// <summary>Takes the place where the sprite stands now as the one that it slides from.</summary>
    public void SaveParalaxOriginPos() => posAtReset = Node.Position;

    public override bool DoUpdate()
    {
        if (!IsVisible || !CoreGameManager.Instance.cam.CamCurrent.IsOrthographic) return false;
        DoUpdateParalaxPosition();
        return true;
    }

    public void DoUpdateParalaxPosition()
    {
        if (Camera.Main is not { } camera) return;

        float fScreen = (camera.WorldToViewport(posAtReset).X + 1) * 0.5f;
        float margin = Size * Node.LocalScale.X;
        if (fScreen < -margin || fScreen > 1 + margin) return;

        Position = posAtReset + (1 - fScreen) * camera.OrthographicSize * speedReducerX * Vector3.UnitX;
    }
}
