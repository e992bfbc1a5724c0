namespace ColdBore.Content;

/// <summary>A named stance: each bone's local turn away from the modelling pose, and how far the hips have moved.</summary>
public sealed class Pose(string name)
{
    /// <summary>From a left arm or leg bone to its right twin in <see cref="RigBone"/>.</summary>
    const int MirrorStep = RigBone.RightShoulder - RigBone.LeftShoulder;

    readonly Quaternion[] turns = [.. Enumerable.Repeat(Quaternion.Identity, RigLayout.Count)];

    public string Name => name;

    /// <summary>The hips' shift from their rest place on the root, in metres; y lowers or raises the body.</summary>
    public Vector3 HipsOffset { get; set; }

    public Quaternion this[RigBone bone]
    {
        get => turns[(int)bone];
        set => turns[(int)bone] = value;
    }

    /// <summary>Sets a bone's turn in Euler degrees, for writing poses as tables.</summary>
    public Pose Turn(RigBone bone, float x, float y = 0, float z = 0)
    {
        turns[(int)bone] = Quaternion.FromAngles(x, y, z);
        return this;
    }

    /// <summary>Sets the same turn on a left bone and the mirror image on its right twin.</summary>
    public Pose TurnBoth(RigBone left, float x, float y = 0, float z = 0) => Turn(left, x, y, z).Turn(left + MirrorStep, x, -y, -z);

    public Pose Lower(float metres)
    {
        HipsOffset -= new Vector3(0, metres, 0);
        return this;
    }

    public Pose Copy(string copyName)
    {
        var copy = new Pose(copyName) { HipsOffset = HipsOffset };
        turns.CopyTo(copy.turns, 0);
        return copy;
    }

    /// <summary>Puts the rig into this pose. The gun hold keeps its own fixed turn.</summary>
    public void ApplyTo(Rig rig)
    {
        for (var i = 0; i < RigLayout.Count; i++)
        {
            if (i != (int)RigBone.GunHold)
                rig[(RigBone)i].LocalRotation = turns[i];
        }
        rig[RigBone.Hips].LocalPosition = RigLayout.Offset(RigBone.Hips) + HipsOffset;
    }
}
