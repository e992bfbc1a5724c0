namespace ColdBore.Content;

/// <summary>
/// The hostage of the hostage mode: an unarmed civilian in a white shirt, kneeling bound, animated by its own state
/// graph, with a strider to follow the player once freed and a voice for its calls.
/// </summary>
public static class Hostages
{
    /// <summary>Metres: a freed hostage walks a little slower than a soldier.</summary>
    const float WalkSpeed = 2.6f;

    public static Template Hostage { get; } = new("Hostage", root =>
    {
        Figure.Dress(root, Looks.Hostage, armed: false);
        root.Tag = TerroristRole.HostageTag;
        root.Get<ClipPlayer>()?.Remove();
        var animator = root.Add(new StateAnimator(HostageGraph.Graph));
        var strider = root.Add(new Strider { Speed = WalkSpeed, StoppingDistance = 0.3f });
        root.Add(new StridePace(animator, strider));
        root.Add(new SoundSource { Spatial = 1, NearDistance = 2, FarDistance = 40 });
        root.Add(new Hostage());
    });
}
