namespace ColdBore.Platform;

/// <summary>A state of a layer: a clip, or a blend of clips along a float parameter, played at a speed.</summary>
public sealed class GraphState
{
    internal GraphState(string layer, string name, IReadOnlyList<BlendPoint> motion, int blendParameter, float speed,
        int speedParameter, bool loops)
    {
        (Name, FullName, Motion, BlendParameter) = (name, $"{layer}.{name}", motion, blendParameter);
        (Speed, SpeedParameter, Loops) = (speed, speedParameter, loops);
    }

    /// <summary>Such as "reload".</summary>
    public string Name { get; }

    /// <summary>With its layer's name, such as "Base Layer.reload".</summary>
    public string FullName { get; }

    /// <summary>One clip, or the clips of a blend in rising order of threshold.</summary>
    public IReadOnlyList<BlendPoint> Motion { get; }

    /// <summary>The float parameter that blends the clips; -1 for a single clip.</summary>
    public int BlendParameter { get; }

    public float Speed { get; }

    /// <summary>A float parameter that multiplies the speed; -1 for none.</summary>
    public int SpeedParameter { get; }

    public bool Loops { get; }

    public IReadOnlyList<GraphTransition> Transitions { get; internal set; } = [];

    /// <summary>The share of a clip in the pose at a value of the blending parameter.</summary>
    public float Share(int point, float blend)
    {
        var last = Motion.Count - 1;
        if (last == 0 || blend <= Motion[0].Threshold)
            return point == 0 ? 1 : 0;
        if (blend >= Motion[last].Threshold)
            return point == last ? 1 : 0;

        var low = 0;
        while (Motion[low + 1].Threshold <= blend)
            low++;
        var along = Progress(Motion[low].Threshold, Motion[low + 1].Threshold, blend);
        return point == low ? 1 - along : point == low + 1 ? along : 0;
    }

    /// <summary>Seconds of one pass, the blend's clips weighted by their shares.</summary>
    public float Length(float blend)
    {
        var length = 0f;
        for (var i = 0; i < Motion.Count; i++)
            length += Share(i, blend) * Motion[i].Clip.Length;
        return length;
    }

    public override string ToString() => FullName;
}
