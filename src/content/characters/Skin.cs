namespace ColdBore.Content;

/// <summary>Which bones carry a vertex: all of <see cref="Bone"/> but the share that goes to <see cref="Second"/>.</summary>
public readonly record struct Skin(RigBone Bone, RigBone Second, float Share = 0)
{
    public static implicit operator Skin(RigBone bone) => new(bone, bone);

    /// <summary>Half way between two bones, where a joint bends.</summary>
    public static Skin Joint(RigBone bone, RigBone other) => new(bone, other, 0.5f);
}
