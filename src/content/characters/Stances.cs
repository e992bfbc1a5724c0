namespace ColdBore.Content;

/// <summary>The key poses and gun carries that the figures' clips are made from.</summary>
public static class Stances
{
    /// <summary>Upright, shoulders drawn forward to hold a rifle.</summary>
    public static Pose Stand { get; } = new Pose("stand")
        .Turn(RigBone.Spine, 3).Turn(RigBone.Neck, -2)
        .TurnBoth(RigBone.LeftShoulder, 0, 25, -8)
        .TurnBoth(RigBone.LeftUpperArm, 0, 0, 70);

    /// <summary>Shoulders squared a little to the right of the aim, head down on the stock.</summary>
    public static Pose Aim { get; } = Stand.Copy("aim")
        .Turn(RigBone.Spine, 4, 10).Turn(RigBone.Chest, 0, 12)
        .Turn(RigBone.Neck, 12, -12, -6).Turn(RigBone.Head, 10, -10, -10)
        .Turn(RigBone.LeftShoulder, 0, 30, -5).Turn(RigBone.RightShoulder, 0, -10, 10);

    public static Pose Crouch { get; } = Aim.Copy("crouch").Lower(0.42f)
        .Turn(RigBone.Hips, 12).Turn(RigBone.Spine, 14, 8).Turn(RigBone.Chest, 6, 10).Turn(RigBone.Neck, -14, -12);

    public static Pose Lean { get; } = Stand.Copy("lean").Turn(RigBone.Spine, 12).Turn(RigBone.Neck, -10);

    /// <summary>The patrol carry: muzzle low and across the body.</summary>
    public static GunCarry LowReady { get; } = new(new(0.12f, 1.17f, 0.30f), new(12, -28, 0));

    /// <summary>Stock in the shoulder, sights under the right eye, level along +z.</summary>
    public static GunCarry Shouldered { get; } = new(new(0.085f, 1.46f, 0.30f), Vector3.Zero);

    // Feet at ease: a shoulder's width apart, the left a little ahead.
    public static FootPlant EasyLeft { get; } = FootPlant.Flat(-0.13f, 0.03f);
    public static FootPlant EasyRight { get; } = FootPlant.Flat(0.14f, -0.05f);

    // Feet in a shooter's stance: the left forward, the right back.
    public static FootPlant BracedLeft { get; } = FootPlant.Flat(-0.14f, 0.16f);
    public static FootPlant BracedRight { get; } = FootPlant.Flat(0.16f, -0.14f);
}
