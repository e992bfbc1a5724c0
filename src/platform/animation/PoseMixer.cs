namespace ColdBore.Platform;

/// <summary>
/// Blends the poses of several clips, in layers, onto the objects below a figure's root.
/// A frame goes: <see cref="BeginFrame"/>, then for each layer <see cref="BeginLayer"/>, <see cref="Add"/> for each clip and
/// <see cref="EndLayer"/>, and last <see cref="Apply"/>.
/// </summary>
sealed class PoseMixer(SceneObject root)
{
    const int Missing = -1;

    // Weights that should sum to 1 come out a hair below it.
    const float FullWeight = 0.999f;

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
            channel.HasRotation = channel.HasPosition = false;
    }

    public void BeginLayer()
    {
        foreach (var channel in channels)
            channel.RotationWeight = channel.PositionWeight = 0;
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
            {
                var rotation = KeySampling.Rotation(track, time);
                channel.RotationWeight += weight;
                channel.Rotation = channel.RotationWeight == weight
                    ? rotation
                    : Quaternion.Slerp(channel.Rotation, rotation, weight / channel.RotationWeight);
            }
            if (track.Positions is { Length: > 0 })
            {
                var position = KeySampling.Position(track, time);
                channel.PositionWeight += weight;
                channel.Position = channel.PositionWeight == weight
                    ? position
                    : Vector3.Lerp(channel.Position, position, weight / channel.PositionWeight);
            }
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

            if (channel.RotationWeight > 0)
            {
                var rotation = channel.RotationWeight < 1
                    ? Quaternion.Slerp(channel.RestRotation, channel.Rotation, channel.RotationWeight)
                    : channel.Rotation;
                var below = channel.HasRotation ? channel.FinalRotation : channel.RestRotation;
                channel.FinalRotation = layerWeight >= 1 ? rotation : Slerp(below, rotation, layerWeight);
                channel.HasRotation = layerWeight > 0 || channel.HasRotation;
                if (isFirst && channel.RotationWeight >= FullWeight && layerWeight >= 1)
                    channel.RestRotation = rotation;
            }
            if (channel.PositionWeight > 0)
            {
                var position = channel.PositionWeight < 1
                    ? Vector3.Lerp(channel.RestPosition, channel.Position, channel.PositionWeight)
                    : channel.Position;
                var below = channel.HasPosition ? channel.FinalPosition : channel.RestPosition;
                channel.FinalPosition = layerWeight >= 1 ? position : Lerp(below, position, layerWeight);
                channel.HasPosition = layerWeight > 0 || channel.HasPosition;
                if (isFirst && channel.PositionWeight >= FullWeight && layerWeight >= 1)
                    channel.RestPosition = position;
            }
        }
    }

    /// <summary>Writes the blended pose. Objects that no clip drove this frame keep what they had.</summary>
    public void Apply()
    {
        foreach (var channel in channels)
        {
            if (channel.Target.IsDestroyed)
                continue;
            if (channel.HasRotation)
                channel.Target.LocalRotation = Quaternion.Normalize(channel.FinalRotation);
            if (channel.HasPosition)
                channel.Target.LocalPosition = channel.FinalPosition;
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
