/*
 * Checks camera shakes and the measuring of the view on a booted core. Shakes are started through
 * the core's camera manager, frames are run, and offsetShake is read to see direction, strength
 * and end. The last test sets up a perspective camera at the origin and compares the view with
 * plain trigonometry.
 */
using System.Numerics;
using Brimlo.Engine.Scenes;
using Brimlo.Game.Core.Cameras;

namespace Brimlo.Game.Tests.Core.Cameras;

public class CameraManagerTests : CoreTest
{
    public CameraManagerTests() => Boot();

    static BaseCameraManager Cam => Core.cam;

    [Fact]
    public void A_shake_lasts_its_real_time_and_ends_at_rest()
    {
        // With the game's time stopped, the shake must still move and end, so it runs on real
        // time.
        Time.Scale = 0;
        Cam.StartShake(new ShakeSettings(1, 0.2f, 0.6f, 0));
        Seconds(0.05f);
        Assert.True(Cam.offsetShake.X > 0);
        // The first two settings are the strengths along x and y, which keep their ratio of 0.2
        // while the shake runs.
        Assert.Equal(Cam.offsetShake.X * 0.2f, Cam.offsetShake.Y, 1e-6f);

        Seconds(0.6f);
        Assert.Equal((false, Vector3.Zero), (Cam.IsShaking, Cam.offsetShake));
    }

    [Theory]
    [InlineData(0.5f, false), InlineData(1, false), InlineData(2, true)]
    public void Only_a_stronger_shake_takes_over_a_running_one(float factor, bool takesOver)
    {
        // The first shake moves along x alone and the second along y alone, so any y offset means
        // the second took over. Equal strength, factor 1, is not enough.
        Cam.StartShake(new ShakeSettings(1, 0, 1, 0));
        Cam.StartShake(new ShakeSettings(0, factor, 1, 0));
        Seconds(0.05f);

        Assert.Equal(takesOver, Cam.offsetShake.Y != 0);
    }

    [Fact]
    public void A_progressive_shake_swings_both_ways_until_its_time_is_zero()
    {
        Cam.SetupProgressiveShake(new ShakeSettingsProgressive(1, 1, 8));
        HashSet<int> sides = [];
        for (int frame = 0; frame < 30; frame++)
        {
            Frames();
            Cam.DoProgressiveShake(5);
            sides.Add(MathF.Sign(Cam.offsetShake.X));
        }

        // The set may also hold 0 from a frame at the centre, so the check asks for both signs and
        // allows more.
        Assert.Superset(new HashSet<int> { -1, 1 }, sides);
        Cam.DoProgressiveShake(0);
        Assert.Equal((false, Vector3.Zero), (Cam.IsShaking, Cam.offsetShake));
    }

    [Fact]
    public void The_view_is_measured_and_cast_onto_planes()
    {
        (Cam.CamCurrent.IsOrthographic, Cam.CamCurrent.FieldOfView) = (false, 60);
        (Cam.CamCurrent.Node.Position, Cam.CamCurrent.Node.Rotation) = (Vector3.Zero, Quaternion.Identity);
        Cam.Reset();
        // The view is measured 10 units away: 2 * 10 * tan(30°) = 11.547. The width is that times
        // 1080 / 1920, which gives 6.495.
        Assert.Equal(11.547f, Cam.HeightVisibility, 0.001f);
        Assert.Equal(6.495f, Cam.WidthVisibility, 0.001f);

        // A plane holds the points where normal · point + D = 0, so D = -10 puts it at z = 10, in
        // front of the camera. The viewport corner (1, 1) lands at half the width and half the
        // height.
        Vector3 corner = Cam.RaycastViewportOnWorldPlane(Vector2.One, new Plane(Vector3.UnitZ, -10));
        Assert.Equal(0, Vector3.Distance(new Vector3(6.495f / 2, 11.547f / 2, 10), corner), 0.01f);

        // D = 10 puts the plane at z = -10, behind the camera, where the ray cannot meet it.
        Cam.RaycastViewportOnWorldPlane(Vector2.One, new Plane(Vector3.UnitZ, 10));
        Assert.EndsWith("does not intersect!", Assert.Single(Stage.Log.TakeErrors()));
    }
}
