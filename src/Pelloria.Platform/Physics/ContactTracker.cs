namespace Pelloria.Platform.Physics;

/// <summary>
/// Keeps the live areas and their contacts. Each physics step it finds every touching pair
/// (sweeping the areas sorted by their left edge), then delivers started, kept and ended
/// callbacks. Contacts of an area that goes out end at once and are never delivered again.
/// A pair where neither object has a component that hears triggers is not tested: nobody
/// could tell it touched (the salon's strands and regions are most of the areas and hear none).
/// </summary>
internal sealed class ContactTracker
{
    private readonly Engine engine;
    private readonly List<Area> live = new();
    private readonly Dictionary<long, Contact> contacts = new();
    private readonly List<ContactEvent> events = new();
    private readonly Queue<Contact> endings = new();
    private int nextId = 1;
    private int heardVersion;
    private int step;
    private int delivering;
    private bool flushing;

    public ContactTracker(Engine engine) => this.engine = engine;

    public void Add(Area area)
    {
        if (area.ContactId != 0) return;
        area.ContactId = nextId++;
        area.Heard = Heard(area.GameObject);
        live.Add(area);
    }

    /// <summary>Takes the area out and ends its contacts. Both sides hear it now, or, when
    /// this happens inside a trigger callback, as soon as that callback's pair is told.</summary>
    public void Remove(Area area)
    {
        if (area.ContactId == 0) return;
        live.Remove(area);
        area.ContactId = 0;
        foreach (var contact in contacts.Values)
            if (contact.Involves(area)) endings.Enqueue(contact);
        foreach (var contact in endings) contacts.Remove(contact.Key);
        if (delivering == 0) Flush();
    }

    /// <summary>One contact pass, run after the step's fixed updates.</summary>
    public void Step()
    {
        step++;
        events.Clear();
        // An area that went out without telling (an override that skipped its base) leaves here.
        for (var i = live.Count - 1; i >= 0; i--)
            if (i < live.Count && !live[i].IsActiveAndEnabled) Remove(live[i]);
        // Who hears triggers changes only with the components, which move the index version on.
        var hearing = engine.Index.Version != heardVersion;
        heardVersion = engine.Index.Version;
        foreach (var area in live)
        {
            area.UpdateShape();
            if (hearing) area.Heard = Heard(area.GameObject);
        }
        SortByLeftEdge();
        FindPairs();
        foreach (var contact in contacts.Values)
            if (contact.LastStep != step) events.Add(new ContactEvent(ContactPhase.Ended, contact.A, contact.B, contact));
        // Callbacks may switch areas off; each event checks that its contact still stands.
        foreach (var e in events) Apply(e);
        events.Clear();
    }

    private void FindPairs()
    {
        for (var i = 0; i < live.Count; i++)
        {
            var a = live[i];
            var right = a.Shape.Bounds.XMax;
            for (var j = i + 1; j < live.Count && live[j].Shape.Bounds.X <= right; j++)
            {
                var b = live[j];
                if (a.GameObject == b.GameObject || !(a.Heard || b.Heard) || !Overlap.Test(a.Shape, b.Shape)) continue;
                // The area that came first is told first, wherever the two stand.
                var (first, second) = a.ContactId < b.ContactId ? (a, b) : (b, a);
                if (contacts.TryGetValue(Key(a, b), out var contact))
                {
                    contact.LastStep = step;
                    events.Add(new ContactEvent(ContactPhase.Kept, contact.A, contact.B, contact));
                }
                else events.Add(new ContactEvent(ContactPhase.Started, first, second, null));
            }
        }
    }

    private static bool Heard(GameObject target)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
            if (TriggerReceivers.Receives(components[i])) return true;
        return false;
    }

    private void Apply(ContactEvent e)
    {
        if (e.Contact is { } contact)
        {
            if (!contacts.TryGetValue(contact.Key, out var standing) || standing != contact) return;
            if (e.Phase == ContactPhase.Ended) contacts.Remove(contact.Key);
        }
        else
        {
            if (e.A.ContactId == 0 || e.B.ContactId == 0) return;
            var key = Key(e.A, e.B);
            if (contacts.ContainsKey(key)) return;
            contacts.Add(key, new Contact(e.A, e.B, key) { LastStep = step });
        }
        Deliver(e.Phase, e.A, e.B);
    }

    private void Deliver(ContactPhase phase, Area a, Area b)
    {
        delivering++;
        try
        {
            DeliverTo(a.GameObject, b, phase);
            DeliverTo(b.GameObject, a, phase);
        }
        finally
        {
            delivering--;
        }
        if (delivering == 0) Flush();
    }

    private void Flush()
    {
        if (flushing) return;
        flushing = true;
        try
        {
            while (endings.TryDequeue(out var contact)) Deliver(ContactPhase.Ended, contact.A, contact.B);
        }
        finally
        {
            flushing = false;
        }
    }

    private void DeliverTo(GameObject target, Area other, ContactPhase phase)
    {
        var components = target.Components;
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsActiveAndEnabled && TriggerReceivers.Receives(c)) Call(c, other, phase);
        }
    }

    // Guarded inline, without a delegate: kept contacts call this for every listener every step.
    private void Call(Component c, Area other, ContactPhase phase)
    {
        try
        {
            switch (phase)
            {
                case ContactPhase.Started: c.OnTriggerEnter(other); break;
                case ContactPhase.Kept: c.OnTriggerStay(other); break;
                default: c.OnTriggerExit(other); break;
            }
        }
        catch (Exception e)
        {
            engine.Report(c, phase switch
            {
                ContactPhase.Started => "OnTriggerEnter",
                ContactPhase.Kept => "OnTriggerStay",
                _ => "OnTriggerExit",
            }, e);
        }
    }

    // Nearly sorted from the last step, so an insertion sort is close to one pass.
    private void SortByLeftEdge()
    {
        for (var i = 1; i < live.Count; i++)
        {
            var area = live[i];
            var x = area.Shape.Bounds.X;
            var j = i - 1;
            while (j >= 0 && live[j].Shape.Bounds.X > x)
            {
                live[j + 1] = live[j];
                j--;
            }
            live[j + 1] = area;
        }
    }

    // Either order gives the same key; an area that comes back gets a new id.
    private static long Key(Area a, Area b)
    {
        var (low, high) = a.ContactId < b.ContactId ? (a.ContactId, b.ContactId) : (b.ContactId, a.ContactId);
        return ((long)low << 32) | (uint)high;
    }
}
