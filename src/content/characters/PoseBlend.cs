namespace ColdBore.Content;

/// <summary>Mixes poses, bone by bone, along the shortest turns.</summary>
public static class PoseBlend
{
    /// <summary>The pose that lies a share of the way from one to the other (0 the first, 1 the second).</summary>
    public static Pose Blend(Pose from, Pose to, float share, string? name = null)
    {
        var blended = new Pose(name ?? from.Name) { HipsOffset = Lerp(from.HipsOffset, to.HipsOffset, share) };
        for (var i = 0; i < RigLayout.Count; i++)
            blended[(RigBone)i] = Slerp(from[(RigBone)i], to[(RigBone)i], share);
        return blended;
    }

    /// <summary>Adds a second pose's turns on top of a first, as a recoil or a flinch that lies over any stance.</summary>
    public static Pose Layer(Pose under, Pose over, float weight)
    {
        var layered = under.Copy(under.Name);
        layered.HipsOffset += over.HipsOffset * Clamp01(weight);
        for (var i = 0; i < RigLayout.Count; i++)
            layered[(RigBone)i] = Quaternion.Normalize(under[(RigBone)i] * Slerp(Quaternion.Identity, over[(RigBone)i], weight));
        return layered;
    }
}
