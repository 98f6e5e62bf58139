/*
 * Checks how the camera maps between the world and the canvas, and which camera is the main one.
 * Points are sent through WorldToCanvas, through rays and through the view-projection matrix, and
 * the answers must agree. The cameras stand ten units above the origin and differ in their angles.
 */
using System.Numerics;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Platform.Tests.Graphics;

public sealed class CameraTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Facing_the_enemies_puts_positive_x_on_the_left_and_the_castle_behind()
    {
        // Turned by 180 degrees the camera looks along negative z, so x = 1 lands left of the
        // middle at 540 - 96 = 444. Height 20 is ten above the camera: 960 + 10 * 96 = 1920.
        var camera = AddCamera(new Vector3(0f, 180f, 0f));
        camera.FieldOfView = 90f;

        // Ten units ahead, a right angle of view is twenty high: 96 canvas units to one of the world.
        AssertNear(new Vector3(540f - 96f, 1920f, 10f), camera.WorldToCanvas(new Vector3(1f, 20f, -10f)));
        Assert.True(camera.WorldToCanvas(new Vector3(0f, 10f, 5f)).Z < 0f);
    }

    [Theory]
    [InlineData(540f, 960f)]
    [InlineData(0f, 1920f)]
    [InlineData(900f, 200f)]
    public void What_lies_on_the_ray_through_a_point_is_drawn_at_that_point(float x, float y)
    {
        var camera = AddCamera(new Vector3(15f, 160f, 5f));
        var ray = camera.CanvasPointToRay(new Vector2(x, y));
        var point = ray.Origin + ray.Direction * 40f;

        // Projects the point a second time by the matrix: dividing by W gives -1 to 1, which is
        // moved to 0 to 1 and scaled to the canvas, so 0 falls in the middle. W must also equal
        // the depth that WorldToCanvas reports.
        var clip = Vector4.Transform(point, camera.ViewProjection);
        var drawnAt = (clip.AsVector2() / clip.W + Vector2.One) * 0.5f * Canvas.Size;
        AssertNear(new Vector3(x, y, clip.W), camera.WorldToCanvas(point));
        AssertNear(new Vector3(x, y, 0f), new Vector3(drawnAt, 0f));
    }

    [Fact]
    public void The_earlier_camera_takes_over_again_when_a_later_one_goes()
    {
        var (first, second) = (AddCamera(Vector3.Zero), AddCamera(Vector3.Zero));
        Assert.Same(second, Camera.Main);

        // Deactivating is enough to give up the main place; the node need not be destroyed.
        second.Node.Active = false;
        Assert.Same(first, Camera.Main);
    }

    private static Camera AddCamera(Vector3 angles) =>
        Stage.Add(
            new Node("Camera") { LocalPosition = Vector3.Up * 10f, LocalEulerAngles = angles }.Attach(new Camera())
        );

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.05f, $"Expected {expected}, found {actual}.");
}
