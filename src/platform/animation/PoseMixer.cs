namespace ColdBore.Platform;

/// <summary>
/// Blends the poses of several clips, in layers, onto the objects below a figure's root.
/// A frame goes: <see cref="BeginFrame"/>, then for each layer <see cref="BeginLayer"/>, <see cref="Add"/> for each clip and
/// <see cref="EndLayer"/>, and last <see cref="Apply"/>.
/// </summary>
sealed class PoseMixer(SceneObject root)
{
    const int Missing = -1;

    readonly List<PoseChannel> channels = [];
    readonly Dictionary<Clip, int[]> bindings = [];

    /// <summary>Which channel each of the clip's tracks drives; paths are looked up once per clip.</summary>
    public int[] Bind(Clip clip)
    {
        if (bindings.TryGetValue(clip, out var binding))
            return binding;

        binding = new int[clip.Tracks.Count];
        for (var i = 0; i < binding.Length; i++)
            binding[i] = ChannelFor(clip.Tracks[i].Path);
        return bindings[clip] = binding;
    }

    public void BeginFrame()
    {
        foreach (var channel in channels)
            channel.Rotation.Driven = channel.Position.Driven = false;
    }

    public void BeginLayer()
    {
        foreach (var channel in channels)
        {
            channel.Rotation.BeginLayer();
            channel.Position.BeginLayer();
        }
    }

    /// <summary>Adds a clip's pose at a moment in seconds, with a weight.</summary>
    public void Add(Clip clip, int[] binding, float time, float weight)
    {
        if (weight <= 0)
            return;

        for (var i = 0; i < binding.Length; i++)
        {
            if (binding[i] == Missing)
                continue;
            var (track, channel) = (clip.Tracks[i], channels[binding[i]]);
            if (track.Rotations is { Length: > 0 })
                channel.Rotation.Add(KeySampling.Rotation(track, time), weight);
            if (track.Positions is { Length: > 0 })
                channel.Position.Add(KeySampling.Position(track, time), weight);
        }
    }

    /// <summary>
    /// Lays the layer's pose over the layers before it, on the objects of its mask only (all when it has none).
    /// The first layer takes the place of whatever was there; over bones that no layer below drove, a layer lies on the rest
    /// pose, so that a partial weight gives a partial pose instead of creeping towards the full one frame by frame. The
    /// first layer's full poses become the rest pose, so a clip that fades out with nothing in its place lets go towards
    /// the pose it last held, not towards the figure's modelling pose.
    /// </summary>
    public void EndLayer(float layerWeight, IReadOnlySet<string>? mask, bool isFirst)
    {
        foreach (var channel in channels)
        {
            if (mask is not null && !mask.Contains(channel.Path))
                continue;
            channel.Rotation.EndLayer(layerWeight, isFirst);
            channel.Position.EndLayer(layerWeight, isFirst);
        }
    }

    /// <summary>Writes the blended pose. Objects that no clip drove this frame keep what they had.</summary>
    public void Apply()
    {
        foreach (var channel in channels)
        {
            if (channel.Target.IsDestroyed)
                continue;
            if (channel.Rotation.Driven)
                channel.Target.LocalRotation = Quaternion.Normalize(channel.Rotation.Final);
            if (channel.Position.Driven)
                channel.Target.LocalPosition = channel.Position.Final;
        }
    }

    int ChannelFor(string path)
    {
        for (var i = 0; i < channels.Count; i++)
        {
            if (channels[i].Path == path)
                return i;
        }

        // A figure may lack a bone that a shared clip moves; that track is simply not played.
        var target = path.Length == 0 ? root : root.Find(path);
        if (target is null)
            return Missing;
        channels.Add(new PoseChannel(target, path));
        return channels.Count - 1;
    }
}
