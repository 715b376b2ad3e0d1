using System.Numerics;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Engine.Triggers;

/// <summary>
/// Finds trigger overlaps in each fixed step and answers ray casts. A pair is checked when at least one collider is
/// a trigger and at least one has a rigid body. The check sweeps each box along its motion since the last fixed
/// step, so a fast car never skips a thin gate, and every enter is followed by an exit.
/// </summary>
public sealed class PhysicsWorld : IStepSystem
{
    /// <summary>Room made up front for open contacts and for the messages of a step, so the first overlaps of a race allocate nothing.</summary>
    private const int ContactRoom = 64;

    private readonly Runtime runtime;
    private readonly List<Tracked> tracked = [];
    private readonly List<Contact> contacts = new(ContactRoom);
    private readonly List<TriggerMessage> messages = new(ContactRoom);

    /// <summary>Makes the world for a runtime.</summary>
    public PhysicsWorld(Runtime runtime) => this.runtime = runtime;

    /// <summary>Number of pairs that overlap now.</summary>
    public int ContactCount => contacts.Count;

    /// <summary>Checks every eligible pair and tells the receivers what entered and what left.</summary>
    public void FixedStep()
    {
        foreach (var entry in tracked)
        {
            entry.Refresh();
        }

        for (var i = 0; i < contacts.Count; i++)
        {
            contacts[i] = contacts[i] with { Seen = false };
        }

        for (var i = 0; i < tracked.Count; i++)
        {
            for (var j = i + 1; j < tracked.Count; j++)
            {
                TestPair(tracked[i], tracked[j]);
            }
        }

        for (var i = contacts.Count - 1; i >= 0; i--)
        {
            if (!contacts[i].Seen)
            {
                messages.Add(new TriggerMessage(contacts[i].A, contacts[i].B, Enter: false));
                contacts.RemoveAt(i);
            }
        }

        foreach (var entry in tracked)
        {
            entry.EndStep();
        }

        Dispatch();
    }

    /// <summary>The nearest collider the ray enters within <paramref name="maxDistance"/>; trigger volumes only when asked.</summary>
    public bool Raycast(Ray ray, float maxDistance, out RaycastHit hit, bool includeTriggers = false)
    {
        hit = default;
        var found = false;
        var nearest = maxDistance;
        foreach (var entry in tracked)
        {
            var collider = entry.Collider;
            if ((collider.IsTrigger && !includeTriggers) || !collider.IsActiveAndEnabled)
            {
                continue;
            }

            if (collider.Raycast(ray, nearest, out var candidate) && (!found || candidate.Distance < hit.Distance))
            {
                hit = candidate;
                nearest = candidate.Distance;
                found = true;
            }
        }

        return found;
    }

    /// <summary>Casts a ray from the main camera through a pointer position given in window pixels.</summary>
    public bool RaycastFromScreen(Vector2 pointer, Vector2 screenSize, float maxDistance, out RaycastHit hit, bool includeTriggers = false)
    {
        var camera = Camera.Main(runtime);
        if (camera is null || screenSize.X <= 0f || screenSize.Y <= 0f)
        {
            hit = default;
            return false;
        }

        var ray = camera.ViewportPointToRay(pointer / screenSize, screenSize.X / screenSize.Y);
        return Raycast(ray, maxDistance, out hit, includeTriggers);
    }

    internal void Add(Collider collider)
    {
        foreach (var entry in tracked)
        {
            if (entry.Collider == collider)
            {
                return;
            }
        }

        tracked.Add(new Tracked(collider));
    }

    internal void Remove(Collider collider)
    {
        // Its open contacts are not seen at the next fixed step and end there with an exit.
        for (var i = 0; i < tracked.Count; i++)
        {
            if (tracked[i].Collider == collider)
            {
                tracked.RemoveAt(i);
                return;
            }
        }
    }

    private static bool Eligible(Tracked a, Tracked b)
    {
        if (!a.Collider.IsTrigger && !b.Collider.IsTrigger)
        {
            return false;
        }

        if (a.Body is null && b.Body is null)
        {
            return false;
        }

        // Colliders of one body, or of one object, are parts of the same thing.
        return a.Body != b.Body && a.Collider.Owner != b.Collider.Owner;
    }

    private static bool BoundsMeet(Tracked a, Tracked b)
    {
        var gap = Vector3.Abs(a.SweepCenter - b.SweepCenter);
        var reach = a.SweepHalf + b.SweepHalf;
        return gap.X <= reach.X && gap.Y <= reach.Y && gap.Z <= reach.Z;
    }

    private void TestPair(Tracked a, Tracked b)
    {
        if (!Eligible(a, b) || !BoundsMeet(a, b))
        {
            return;
        }

        OrientedBox.Sweep(a.Box, a.StartCenter, b.Box, b.StartCenter, out var touched, out var overlapsAtEnd);
        var index = FindContact(a.Collider, b.Collider);
        if (index >= 0)
        {
            if (overlapsAtEnd)
            {
                contacts[index] = contacts[index] with { Seen = true };
            }

            return;
        }

        if (!touched)
        {
            return;
        }

        messages.Add(new TriggerMessage(a.Collider, b.Collider, Enter: true));
        if (overlapsAtEnd)
        {
            contacts.Add(new Contact(a.Collider, b.Collider, Seen: true));
        }
        else
        {
            // Passed right through within one step.
            messages.Add(new TriggerMessage(a.Collider, b.Collider, Enter: false));
        }
    }

    private int FindContact(Collider a, Collider b)
    {
        for (var i = 0; i < contacts.Count; i++)
        {
            var c = contacts[i];
            if ((c.A == a && c.B == b) || (c.A == b && c.B == a))
            {
                return i;
            }
        }

        return -1;
    }

    private void Dispatch()
    {
        // Receivers may enable, disable or destroy colliders; the list is only read here, by index.
        for (var i = 0; i < messages.Count; i++)
        {
            var message = messages[i];
            Tell(message.A, message.B, message.Enter);
            Tell(message.B, message.A, message.Enter);
        }

        messages.Clear();
    }

    private void Tell(Collider self, Collider other, bool enter)
    {
        var owner = self.Owner;
        if (owner.IsDestroyed)
        {
            return;
        }

        var components = owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ITriggerReceiver receiver || !components[i].IsActiveAndEnabled)
            {
                continue;
            }

            try
            {
                if (enter)
                {
                    receiver.OnTriggerEnter(other);
                }
                else
                {
                    receiver.OnTriggerExit(other);
                }
            }
            catch (Exception ex)
            {
                var hook = enter ? nameof(ITriggerReceiver.OnTriggerEnter) : nameof(ITriggerReceiver.OnTriggerExit);
                runtime.Log.Error($"Exception in {components[i].GetType().Name}.{hook} on '{owner.Path}': {ex.Message}", ex);
            }
        }
    }

    /// <summary>A collider with where its box was at the last fixed step.</summary>
    private sealed class Tracked(Collider collider)
    {
        private bool fresh = true;

        public Collider Collider { get; } = collider;

        public RigidBody? Body { get; private set; }

        public OrientedBox Box { get; private set; }

        public Vector3 StartCenter { get; private set; }

        public Vector3 SweepCenter { get; private set; }

        public Vector3 SweepHalf { get; private set; }

        public void Refresh()
        {
            Body = Collider.AttachedBody;
            Box = Collider.WorldBox();
            if (fresh)
            {
                // A collider that has just appeared was not anywhere before; it does not sweep from the origin.
                StartCenter = Box.Center;
                fresh = false;
            }

            var half = Box.BoundsHalf;
            var min = Vector3.Min(StartCenter, Box.Center) - half;
            var max = Vector3.Max(StartCenter, Box.Center) + half;
            SweepCenter = (min + max) * 0.5f;
            SweepHalf = (max - min) * 0.5f;
        }

        public void EndStep() => StartCenter = Box.Center;
    }

    private readonly record struct Contact(Collider A, Collider B, bool Seen);

    private readonly record struct TriggerMessage(Collider A, Collider B, bool Enter);
}
