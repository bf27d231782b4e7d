/*
 * Loads a fixed set of named curves from one content file and exposes them through a shared
 * instance. The table is read while the component is being constructed, but Instance is usable
 * only after Init has published the component.
 */
using Brimlo.Engine.Content;

namespace Brimlo.Game.Core.Curves;

/// <summary>The framework's shared animation curves.</summary>
public sealed class CurveManager : Component
{
    const string File = "registry/curves.json";

    static readonly SceneStatic<CurveManager> instance = new();

    /// <summary>
    /// Runs as a field initialiser, so ContentFolder.Current must be ready before this component is
    /// created.
    /// </summary>
    readonly Table curves = ContentFolder.Current.Load<Table>(File);

    public static CurveManager Instance => instance.Required;

    public Curve curveEaseInBasic => curves.EaseInBasic;
    public Curve curveEaseOutBasic => curves.EaseOutBasic;
    public Curve curveEaseInQuad => curves.EaseInQuad;
    public Curve curveEaseInLinear => curves.EaseInLinear;
    public Curve curveEaseOutLinear => curves.EaseOutLinear;
    public Curve curveGaussLoop => curves.GaussLoop;
    public Curve curveShakeCam => curves.ShakeCam;
    public Curve progressiveShakeCam => curves.ProgressiveShakeCam;
    public Curve curveSizeModifiableValue => curves.SizeModifiableValue;
    public Curve modifiableValueCatchUp => curves.ModifiableValueCatchUp;
    public Curve curveVolumeSliderToDB => curves.VolumeSliderToDecibels;
    public Curve notificationY => curves.NotificationY;

    public void Init()
    {
        // Published before the position check, which only logs; a node away from zero still
        // becomes the instance.
        instance.Value = this;
        if (Node.Position != Vector3.Zero)
            Log.Info("[CurveManager] ERROR position not at Zero, Generated Splines will have an offset!!");
    }

    /// <summary>
    /// The shape of the curve file, with one entry for each property above.
    /// </summary>
    sealed record Table(
        Curve EaseInBasic,
        Curve EaseOutBasic,
        Curve EaseInQuad,
        Curve EaseInLinear,
        Curve EaseOutLinear,
        Curve GaussLoop,
        Curve ShakeCam,
        Curve ProgressiveShakeCam,
        Curve SizeModifiableValue,
        Curve ModifiableValueCatchUp,
        Curve VolumeSliderToDecibels,
        Curve NotificationY);
}
