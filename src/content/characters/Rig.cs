namespace ColdBore.Content;

/// <summary>A figure's skeleton: one scene object for each <see cref="RigBone"/>, below the figure's root.</summary>
public sealed class Rig
{
    readonly SceneObject[] bones;

    Rig(SceneObject root, SceneObject[] bones) => (Root, this.bones) = (root, bones);

    public SceneObject Root { get; }

    public SceneObject this[RigBone bone] => bones[(int)bone];

    /// <summary>The bones in <see cref="RigBone"/> order, as a skinned model wants them.</summary>
    public SceneObject[] Bones => bones;

    /// <summary>Grows the skeleton below a root, in the modelling pose.</summary>
    public static Rig Build(SceneObject root)
    {
        var bones = new SceneObject[RigLayout.Count];
        foreach (var bone in Enum.GetValues<RigBone>())
        {
            var parent = RigLayout.Parent(bone) is { } above ? bones[(int)above] : root;
            bones[(int)bone] = parent.AddChild(bone.ToString(), RigLayout.Offset(bone));
        }
        bones[(int)RigBone.GunHold].LocalRotation = GunHands.HoldTurn;
        return new Rig(root, bones);
    }

    /// <summary>Finds the skeleton below a root that <see cref="Build"/> made.</summary>
    public static Rig Find(SceneObject root)
    {
        var bones = new SceneObject[RigLayout.Count];
        foreach (var bone in Enum.GetValues<RigBone>())
        {
            bones[(int)bone] = root.Find(RigLayout.Path(bone))
                ?? throw new ContentException($"{root.Path} has no bone at {RigLayout.Path(bone)}");
        }
        return new Rig(root, bones);
    }

    /// <summary>Takes every bone back to the modelling pose.</summary>
    public void Relax()
    {
        foreach (var bone in Enum.GetValues<RigBone>())
        {
            if (bone == RigBone.GunHold)
                continue;
            bones[(int)bone].LocalPosition = RigLayout.Offset(bone);
            bones[(int)bone].LocalRotation = Quaternion.Identity;
        }
    }
}
