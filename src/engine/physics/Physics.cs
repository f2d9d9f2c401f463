namespace FiveBanners.Engine;

/// <summary>The running colliders of a world.</summary>
public sealed class Physics
{
    private readonly List<BoxCollider> colliders = [];
    private readonly List<BoxCollider> triggers = [];
    private readonly List<(BoxCollider Body, Rect Ground)> bodies = [];
    private readonly List<(BoxCollider Trigger, BoxCollider Body)> entries = [];

    /// <summary>Every collider of the masked layers under the ray, the farthest first and the topmost last.</summary>
    public List<RayHit> RaycastAll(Ray ray, int layerMask)
    {
        var ground = new Vector2(ray.Origin.X, ray.Origin.Z);
        return
        [
            .. from collider in colliders
               where (layerMask & (1 << collider.Node.Layer)) != 0 && collider.Ground.Contains(ground)
               orderby collider.Node.Position.Y
               select new RayHit(collider),
        ];
    }

    internal void Add(BoxCollider collider)
    {
        colliders.Add(collider);
        if (collider.IsTrigger) triggers.Add(collider);
    }

    internal void Remove(BoxCollider collider)
    {
        colliders.Remove(collider);
        triggers.Remove(collider);
    }

    internal void ReportContacts(World world)
    {
        if (triggers.Count == 0) return;
        foreach (var collider in colliders)
            if (collider.IsBody) bodies.Add((collider, collider.Ground));
        foreach (var trigger in triggers) FindEntries(trigger);

        // Told only after the search: a receiver may switch colliders off and on.
        foreach (var (trigger, body) in entries)
            if (trigger.IsRunning && body.IsRunning) Report(world, trigger, body);
        entries.Clear();
        bodies.Clear();
    }

    private static void Report(World world, BoxCollider trigger, BoxCollider body)
    {
        var receivers = trigger.Node.Components;
        for (var i = 0; i < receivers.Count; i++)
            if (receivers[i] is { IsRunning: true } receiver)
                world.Guard((receiver, body), static entry => entry.receiver.OnTriggerEntered(entry.body));
    }

    private void FindEntries(BoxCollider trigger)
    {
        // The volume covers the way it came, so a fast one cannot jump over a body between two steps.
        var ground = trigger.Ground;
        var swept = ground.Union(trigger.LastGround ?? ground);
        trigger.LastGround = ground;

        trigger.Inside.RemoveAll(static body => !body.IsRunning);
        foreach (var (body, bodyGround) in bodies)
        {
            if (!swept.Overlaps(bodyGround)) trigger.Inside.Remove(body);
            else if (body != trigger && !trigger.Inside.Contains(body))
            {
                trigger.Inside.Add(body);
                entries.Add((trigger, body));
            }
        }
    }
}
