/*
 * Places box colliders in a bare world and checks which bodies a trigger reports and which
 * colliders a ray from the camera hits. Box builds a named node at a position and returns its
 * collider; Listener sits on the trigger's node and records the names of what enters, so that the
 * tests compare plain lists of names.
 */
namespace FiveBanners.Tests;

/// <summary>Triggers and rays.</summary>
public sealed class PhysicsTests : IDisposable
{
    private readonly BareWorld bare = new();

    public void Dispose() => bare.Dispose();

    [Fact]
    public void A_trigger_reports_a_body_once_and_anew_after_being_switched_off_and_on()
    {
        var trigger = Box("blast", Vector3.Zero, new BoxCollider { IsTrigger = true });
        var entered = trigger.Node.Add<Listener>().Entered;
        Box("unit", new Vector3(0.5f, 30, 0), new BoxCollider { IsBody = true });
        Box("tile", Vector3.Zero, new BoxCollider());
        Box("far unit", new Vector3(0, 0, 2), new BoxCollider { IsBody = true });

        bare.Run(1);
        // The unit is reported although it lies 30 higher, so height does not count. The tile is
        // no body, and the far unit is 2 away in z.
        Assert.Equal(["unit"], entered);

        trigger.Enabled = false;
        trigger.Enabled = true;
        bare.Run(1);
        Assert.Equal(["unit", "unit"], entered);
    }

    [Fact]
    public void A_fast_trigger_cannot_jump_over_a_body()
    {
        var trigger = Box("wave", new Vector3(-5, 0, 0), new BoxCollider { IsTrigger = true });
        var entered = trigger.Node.Add<Listener>().Entered;
        Box("unit", Vector3.Zero, new BoxCollider { IsBody = true });
        bare.Frame();

        // Jumps from x = -5 to x = 5 between two steps, so at neither end does it touch the body
        // at 0; only a check of the way between can report it.
        trigger.Node.Position = new Vector3(5, 0, 0);
        bare.Run(1);

        Assert.Equal(["unit"], entered);
    }

    [Fact]
    public void A_ray_through_the_canvas_hits_the_masked_layers_with_the_topmost_last()
    {
        var camera = bare.World.CreateNode("camera").Add<Camera>();
        camera.Node.Position = new Vector3(-4, 100, 0);
        var units = Layers.Named("Unit");
        Box("top", new Vector3(-3, 2, 2), new BoxCollider()).Node.Layer = units;
        Box("bottom", new Vector3(-3, 1, 2), new BoxCollider()).Node.Layer = units;
        Box("below the centre", new Vector3(-3, 1, -2), new BoxCollider()).Node.Layer = units;
        Box("other layer", new Vector3(-3, 3, 2), new BoxCollider());

        // Canvas y grows downwards, so (1, -2) means one unit along x and two along z from the
        // camera at x = -4: the ray passes x = -3, z = 2. With the sign of y mistaken it would
        // meet "below the centre" instead.
        var point = Canvas.Bounds.Center + new Vector2(1, -2) * Camera.PixelsPerUnit;
        var hits = bare.World.Physics.RaycastAll(camera.RayThrough(point), Layers.Mask("Unit"));

        Assert.Equal(["bottom", "top"], hits.Select(hit => hit.Collider.Node.Name));
    }

    private BoxCollider Box(string name, Vector3 position, BoxCollider collider)
    {
        var node = bare.World.CreateNode(name);
        node.Position = position;
        return node.Add(collider);
    }

    /// <summary>Records what it is told.</summary>
    private sealed class Listener : Component
    {
        public List<string> Entered { get; } = [];

        protected override void OnTriggerEntered(BoxCollider other) => Entered.Add(other.Node.Name);
    }
}
