namespace ColdBore.Platform;

/// <summary>Which colliders touch, step by step, and the news of touches that began or ended.</summary>
static class ContactBook
{
    static Dictionary<(Collider, Collider), Contact> touching = [], touched = [];
    static readonly List<(Contact Contact, bool Began)> news = [];

    /// <summary>From the narrow phase: the first point of a pair in a step stands for all of them.</summary>
    public static void Note(Collider a, Collider b, Vector3 point, Vector3 normalOutOfA, float relativeSpeed)
    {
        var key = Key(a, b);
        if (!touching.ContainsKey(key))
            touching[key] = new Contact(a, b, point, -normalOutOfA, relativeSpeed);
    }

    public static void Deliver()
    {
        var start = news.Count;
        foreach (var (key, contact) in touching)
        {
            if (!touched.ContainsKey(key))
                news.Add((contact, true));
        }
        foreach (var (key, contact) in touched)
        {
            if (!touching.ContainsKey(key))
                news.Add((contact, false));
        }

        (touched, touching) = (touching, touched);
        touching.Clear();
        Tell(start, null);
    }

    /// <summary>A collider leaves the world: whoever touched it hears that the touch is over.</summary>
    public static void EndAll(Collider leaving)
    {
        var start = news.Count;
        foreach (var (key, contact) in touched)
        {
            if (key.Item1 == leaving || key.Item2 == leaving)
                news.Add((contact, false));
        }
        for (var i = start; i < news.Count; i++)
            touched.Remove(Key(news[i].Contact.Self, news[i].Contact.Other));
        Tell(start, leaving);
    }

    /// <summary>Tells the news from <paramref name="start"/> on; a listener's own doings are told in a nested round.</summary>
    static void Tell(int start, Collider? leaving)
    {
        var end = news.Count;
        for (var i = start; i < end; i++)
        {
            var (contact, began) = news[i];
            if (contact.Self != leaving)
                Tell(contact, began);
            if (contact.Other != leaving)
                Tell(contact with { Self = contact.Other, Other = contact.Self, Normal = -contact.Normal }, began);
        }
        news.RemoveRange(start, end - start);
    }

    static void Tell(Contact contact, bool began)
    {
        var self = contact.Self.Owner;
        Tell(self, contact, began);
        if (contact.Self.Body?.Owner is { } carrier && carrier != self)
            Tell(carrier, contact, began);
    }

    static void Tell(SceneObject listener, Contact contact, bool began)
    {
        var components = listener.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not IContactListener { } hearing || !components[i].IsRunning)
                continue;
            try
            {
                if (began)
                    hearing.OnContactBegan(contact);
                else
                    hearing.OnContactEnded(contact.Other);
            }
            catch (Exception fault)
            {
                Faults.Report(components[i], fault);
            }
        }
    }

    static (Collider, Collider) Key(Collider a, Collider b) => a.Number < b.Number ? (a, b) : (b, a);
}
