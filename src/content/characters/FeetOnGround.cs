namespace ColdBore.Content;

/// <summary>Plants the feet where a frame wants them, lowering the hips first when a leg could not reach.</summary>
public static class FeetOnGround
{
    /// <summary>Of a leg's full length, the most that a planted leg stretches to, so that knees never lock.</summary>
    const float Stretch = 0.975f;

    static readonly Vector3 kneeHint = new(0, 0.2f, 1.5f);

    public static void Place(Rig rig, FootPlant? left, FootPlant? right)
    {
        var drop = MathF.Max(DropFor(rig, RigBone.LeftThigh, left), DropFor(rig, RigBone.RightThigh, right));
        if (drop > 0)
            rig[RigBone.Hips].Position -= rig.Root.Up * drop;
        Plant(rig, RigBone.LeftThigh, left);
        Plant(rig, RigBone.RightThigh, right);
    }

    /// <summary>How far the hips must come down for this leg to reach its ankle.</summary>
    static float DropFor(Rig rig, RigBone thigh, FootPlant? plant)
    {
        if (plant is not { } foot)
            return 0;
        var reach = Stretch * (RigLayout.Offset(thigh + 1).Length() + RigLayout.Offset(thigh + 2).Length());
        var offset = rig.Root.ToLocal(rig[thigh].Position) - foot.Ankle;
        var level = offset.X * offset.X + offset.Z * offset.Z;
        var highest = MathF.Sqrt(MathF.Max(reach * reach - level, 0));
        return MathF.Max(0, offset.Y - highest);
    }

    static void Plant(Rig rig, RigBone thigh, FootPlant? plant)
    {
        if (plant is not { } foot)
            return;
        var root = rig.Root;
        var (shin, ankle, toes) = (rig[thigh + 1], rig[thigh + 2], rig[thigh + 3]);
        var hip = rig[thigh];
        TwoBoneReach.Solve(hip, shin, ankle, root.ToWorld(foot.Ankle), hip.Position + root.Rotation * kneeHint);
        ankle.Rotation = root.Rotation * Quaternion.FromAngles(foot.Pitch, 0, 0);
        if (foot.ToesFlat)
            toes.Rotation = root.Rotation;
    }
}
