/*
 * Checks contacts, queries and moving bodies of the physics world. Put places a collider on a new
 * node, and Watch attaches a Witness to that node, which writes down the contact calls it
 * receives. Contacts are found when the engine steps, while the queries through Probe answer at
 * once from where the nodes stand now. Tests therefore step the engine before reading a witness,
 * but may query straight after moving something.
 */
using System.Numerics;
using Tovra.Platform.Maths;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Platform.Tests.Physics;

public sealed class PhysicsTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_trigger_reports_enter_stay_and_exit_to_both_parties()
    {
        // The box is 4 wide, so its side is at x = 2: a capsule centred at 2.6 stands clear of it
        // and one at 2.4 overlaps.
        var zone = Watch(Put(new BoxCollider { IsTrigger = true, Size = new(4f) }, default));
        var walker = Watch(Put(new CapsuleCollider(), new(2.6f, 0f, 0f)));
        _engine.Step();
        walker.Node.Position = new(2.4f, 0f, 0f);
        // The step in which a contact begins gives both enter and stay, and the next gives one
        // more stay. After the move back, the first step gives the exit and the second nothing.
        _engine.Step(2);
        walker.Node.Position = new(2.6f, 0f, 0f);
        _engine.Step(2);

        Assert.Equal(["enter", "stay", "stay", "exit"], zone.Heard);
        Assert.Equal(zone.Heard, walker.Heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_collider_that_a_handler_removes_leaves_without_an_exit(bool destroy)
    {
        var zone = Watch(Put(new SphereCollider { IsTrigger = true }, default));
        zone.Entered = destroy ? other => other.Node.Destroy() : other => other.Enabled = false;
        Put(new CapsuleCollider(), default);
        // Both capsules are there in the first step, so removing one inside the handler must not
        // cost the other its enter.
        Put(new CapsuleCollider(), default);
        _engine.Step(3);

        Assert.Equal(["enter", "enter"], zone.Heard.Where(heard => heard != "stay"));
    }

    [Fact]
    public void The_layer_matrix_keeps_pairs_out_of_contacts()
    {
        // Bars layer 3 from meeting itself. Moving one collider to layer 4 is enough for the pair
        // to meet on the next step.
        LayerMatrix.Ignore(3, 3);
        var first = Watch(Put(new SphereCollider { IsTrigger = true }, default, layer: 3));
        var second = Put(new SphereCollider { IsTrigger = true }, default, layer: 3);
        _engine.Step();
        Assert.Empty(first.Heard);

        second.Node.Layer = 4;
        _engine.Step();
        Assert.Equal(["enter", "stay"], first.Heard);
    }

    [Fact]
    public void A_piercing_ray_meets_each_collider_once()
    {
        // Ordered from near to far along negative z. The offsets and the turned box keep the ray
        // from meeting them dead centre.
        Collider[] row =
        [
            Put(new CapsuleCollider(), new(0.3f, 0.7f, -50f)),
            Put(new SphereCollider { IsTrigger = true }, new(0f, 0.2f, -60f)),
            Put(new BoxCollider(), new(0f, 0f, -70f)),
        ];
        row[2].Node.EulerAngles = new(20f, 30f, 0f);
        // The rays that start at the origin begin inside this sphere, and they must not report it.
        Put(new SphereCollider(), default);

        var from = Vector3.Zero;
        foreach (var expected in row)
        {
            Assert.True(Probe.Ray(from, -Vector3.UnitZ, float.PositiveInfinity, LayerMask.All, out var hit));
            Assert.Same(expected, hit.Collider);
            // The next ray starts on the surface just hit and must not find the same collider
            // again.
            from = hit.Point;
        }
        Assert.False(Probe.Ray(from, -Vector3.UnitZ, float.PositiveInfinity, LayerMask.All, out _));

        var hits = new RayHit[2];
        // The trigger at -60 is passed over, so the capsule and the box fill both places, the
        // nearer first.
        Assert.Equal(2, Probe.RayAll(default, -Vector3.UnitZ, 100f, LayerMask.All, hits, hitTriggers: false));
        Assert.Equal([row[0], row[2]], hits.Select(hit => hit.Collider));
    }

    [Fact]
    public void A_ray_that_ends_a_hair_above_the_ground_does_not_let_the_next_one_through()
    {
        PutGround();
        // The ground's top is at height 0 and the ray starts at 1. A length of 0.999 stops 0.001
        // short and still counts as a hit; 0.99 stops 0.01 short and does not.
        Assert.True(Probe.Ray(Vector3.UnitY, -Vector3.UnitY, 0.999f, LayerMask.All, out _));
        Assert.False(Probe.Ray(Vector3.UnitY, -Vector3.UnitY, 0.99f, LayerMask.All, out _));
    }

    [Fact]
    public void Queries_see_a_parent_moved_and_scaled_in_the_same_frame()
    {
        var parent = Stage.Add(new Node("Parent"));
        parent.Add(new Node("Child") { Layer = 2 }).Attach(new BoxCollider { Center = Vector3.UnitX });
        _engine.Step();
        // No step follows these changes, so the queries must work out the new place themselves:
        // the child's box is now 2 wide around (2, 0, 10), from x = 1 to 3 and z = 9 to 11.
        parent.Position = new(0f, 0f, 10f);
        parent.SetScale(2f);

        var found = new Collider[1];
        Assert.Equal(1, Probe.Sphere(new(4f, 0f, 10f), 1.1f, LayerMask.Of(2), found));
        // The nearest edge is 1 away along both x and z, which makes 1.41, beyond the radius of
        // 1.1. The box query reaches 1.1 along each axis from its centre and so does overlap.
        Assert.Equal(0, Probe.Sphere(new(4f, 0f, 12f), 1.1f, LayerMask.Of(2), found));
        Assert.Equal(1, Probe.Box(new(4f, 0f, 12f), new(1.1f), LayerMask.Of(2), found));
        Assert.Equal(0, Probe.Box(new(4f, 0f, 12f), new(1.1f), LayerMask.Of(1), found));
        Assert.True(Probe.SphereCast(new(2f, 0f, 0f), 0.5f, Vector3.UnitZ, 100f, LayerMask.All, out var hit));
        // The box begins at z = 9, and a sphere of radius 0.5 touches it when its centre has come
        // to 8.5.
        Assert.Equal(8.5f, hit.Distance, 0.01f);
    }

    [Theory]
    [InlineData(true, 5f)]
    [InlineData(false, 5f)]
    [InlineData(false, 80f)]
    public void A_released_body_comes_to_rest_on_the_ground_and_reports_it(bool isBox, float height)
    {
        PutGround();
        var piece = Watch(Put<Collider>(isBox ? new BoxCollider() : new SphereCollider(), new(3f, height, -20f)));
        var body = piece.Node.Attach(new Body { IsKinematic = true });
        _engine.Run(1f);
        // A kinematic body is not pulled down, so the height is compared exactly.
        Assert.Equal(height, piece.Node.Position.Y);

        body.IsKinematic = false;
        _engine.Run(7f);
        // A piece one unit high rests with its centre at 0.5. Dropped from 80 it arrives fast and
        // must still not pass through the ground, which is one unit thick.
        Assert.InRange(Vector3.Distance(new(3f, 0.5f, -20f), piece.Node.Position), 0f, 0.2f);
        Assert.Contains("enter", piece.Heard);
    }

    [Fact]
    public void An_explosion_scatters_a_wall_the_same_way_on_every_run()
    {
        var first = BlowUpWall();
        // The blast comes from z = -2, so the pieces must all be thrown towards positive z and
        // none may sink into the ground.
        Assert.All(first, position => Assert.True(position is { Z: > 0.5f, Y: > 0.4f }, $"{position}"));
        // Compared without tolerance: the same start must give exactly the same positions.
        Assert.Equal(first, BlowUpWall());
    }

    [Fact]
    public void In_slow_motion_a_body_moves_a_little_in_every_frame_and_can_still_be_put_elsewhere()
    {
        var node = Put(new SphereCollider(), Vector3.Zero).Node;
        node.Attach(new Body { GravityScale = 0f, Velocity = Vector3.Right * 10f });
        Time.Scale = 0.1f;
        _engine.Run(1f);

        for (var frame = 0; frame < 30; frame++)
        {
            var before = node.Position.X;
            _engine.Step();
            // Measured frame by frame, because a body that stood still and then jumped would cover
            // the same distance in total.
            Assert.Equal(10f * Time.Delta, node.Position.X - before, 0.002f);
        }

        node.Position = Vector3.Up * 5f;
        _engine.Run(1f);
        // With no gravity and a velocity along x, nothing but the body's own idea of its old place
        // could change the height set by hand.
        Assert.Equal(5f, node.Position.Y, 0.001f);
    }

    private static Vector3[] BlowUpWall()
    {
        using var engine = new TestEngine();
        PutGround();
        // Three by three: x is -1, 0 or 1, and the heights are 0.5, 1.5 and 2.5, so the lowest row
        // stands on the ground.
        var pieces = Enumerable
            .Range(0, 9)
            .Select(i => Put(new BoxCollider(), new(i % 3 - 1, i / 3 + 0.5f, 0f)))
            .ToList();
        foreach (var piece in pieces)
            piece.Node.Attach(new Body()).AddExplosionForce(500f, new(0f, 0f, -2f), 10f);
        engine.Run(3f);
        return [.. pieces.Select(piece => piece.Node.Position)];
    }

    /// <summary>
    /// One unit thick and centred at -0.5, which puts its top at height 0.
    /// </summary>
    private static void PutGround() => Put(new BoxCollider { Size = new(1000f, 1f, 1000f) }, new(0f, -0.5f, 0f));

    private static T Put<T>(T collider, Vector3 position, int layer = 0)
        where T : Collider => Stage.Add(new Node("Thing") { Position = position, Layer = layer }.Attach(collider));

    private static Witness Watch(Collider collider) => collider.Node.Attach(new Witness());

    private sealed class Witness : Component
    {
        public List<string> Heard { get; } = [];

        public Action<Collider>? Entered { get; set; }

        protected override void OnContactEnter(Collider other)
        {
            // Noted before the handler runs, so the enter is on record even if the handler removes
            // the other collider.
            Heard.Add("enter");
            Entered?.Invoke(other);
        }

        protected override void OnContactStay(Collider other) => Heard.Add("stay");

        protected override void OnContactExit(Collider other) => Heard.Add("exit");
    }
}
