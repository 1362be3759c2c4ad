/*
 * Keeps a record of which body touches which trigger volume, and turns changes in it into contact
 * calls. RaiseContacts measures the touching pairs afresh and compares them with the record: a
 * recorded pair that no longer touches exits, and a touching pair not yet recorded enters. Remove
 * drops a collider's pairs from that same record, even in the middle of those calls.
 */
namespace Quorvantelis.Engine;

/// <summary>The enabled colliders, and which body is inside which trigger volume.</summary>
internal sealed class PhysicsWorld
{
    private readonly ActiveSet<Collider> _bodies = new();
    private readonly List<Contact> _contacts = new(32);
    private readonly List<Contact> _before = new(32);
    private readonly List<Contact> _now = new(32);

    public ColliderGrid Grid { get; } = new();

    public void Add(Collider collider)
    {
        Grid.Relist(collider);
        if (collider is SphereCollider { IsBody: true })
            _bodies.Add(collider);
    }

    /// <summary>Its contacts end without an exit call, so that enabling it again makes new ones.</summary>
    public void Remove(Collider collider)
    {
        Grid.Relist(collider);
        _bodies.Remove(collider);
        for (int i = _contacts.Count - 1; i >= 0; i--)
        {
            if (_contacts[i].Body == collider || _contacts[i].Volume == collider)
                _contacts.RemoveAt(i);
        }
    }

    /// <summary>Makes the exit calls and then the enter calls, any of which may disable colliders that are still to come.</summary>
    public void RaiseContacts()
    {
        FindTouching();
        _before.Clear();
        // A copy, because the loop below and any Remove during a call shrink _contacts, which
        // would break a foreach over it.
        _before.AddRange(_contacts);
        foreach (var contact in _before)
        {
            // A pair that Remove dropped during an earlier call is no longer on record, so it gets
            // no exit.
            if (!_now.Contains(contact) && _contacts.Remove(contact))
                contact.Raise(Callback.ContactExit);
        }
        foreach (var contact in _now)
        {
            if (!contact.Body.IsLive || !contact.Volume.IsLive || _contacts.Contains(contact))
                continue;
            // Recorded before the calls, so that a Remove made during them finds the pair and
            // leaves no stale entry to block a later enter.
            _contacts.Add(contact);
            contact.Raise(Callback.ContactEnter);
        }
    }

    private void FindTouching()
    {
        _now.Clear();
        foreach (var body in _bodies)
        {
            foreach (var volume in Grid.Near(body.Bounds, Layers.Everything))
            {
                // A body's shape is a point with rounding, so centre and rounding describe it
                // fully.
                if (volume.IsTrigger && volume != body && volume.Overlaps(body.Shape.Center, body.Shape.Rounding))
                    _now.Add(new Contact(body, volume));
            }
        }
    }

    private readonly record struct Contact(Collider Body, Collider Volume)
    {
        public void Raise(Callback callback)
        {
            Tell(Volume.Owner, callback, Body);
            Tell(Body.Owner, callback, Volume);
        }

        private static void Tell(SceneObject target, Callback callback, Collider other)
        {
            foreach (var component in target.Components)
            {
                if (component.IsLive)
                    component.Call(callback, other);
            }
        }
    }
}
