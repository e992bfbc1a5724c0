namespace ColdBore.Content;

/// <summary>
/// The clips of a gun in hand, made from its frame: the sprint swing on the weapon object, and the shot, reload, draw
/// and still pose on the weapon mesh. Every clip of the mesh keys all five moving parts, so that one cut short never
/// leaves a magazine hanging in the air.
/// </summary>
public static class GunClips
{
    public const string Sprint = "RifleSprinting";
    public const string Fire = "Fire";
    public const string Reload = "Reload";
    public const string Ready = "Ready";
    public const string Neutral = "Neutral";

    /// <summary>Where the gun sits at the hip, from the camera: low on the right, a little turned in.</summary>
    public static readonly Vector3 HipPlace = new(0.125f, -0.17f, 0.36f);

    public static readonly Vector3 HipAngles = new(-1.5f, -4, 0);

    // The sprint pose: swung down and across to the left, rolled over.
    static readonly Vector3 sprintPlace = new(0.0f, -0.06f, -0.03f);
    static readonly Vector3 sprintAngles = new(14, -38, 18);
    const float SprintSeconds = 0.7f;

    // The draw: from low and pointing at the ground.
    static readonly Vector3 readyDrop = new(0.03f, -0.24f, -0.08f);
    static readonly Vector3 readyTurn = new(38, 0, -12);
    const float ReadySeconds = 0.6f;

    const float NeutralSeconds = 2.4f;

    /// <summary>The clip of the weapon object, which swings its "Sprint" child.</summary>
    public static Clip Sprinting() => new(Sprint, SprintSeconds,
        [new Motion(HeldGun.SprintPath).At(0, Vector3.Zero).At(SprintSeconds, sprintPlace, sprintAngles).ToTrack()])
    { Wrap = ClipWrap.Hold };

    public static Clip[] Mesh(GunFrame frame) => [Shot(frame), Reloading(frame), Drawing(frame), Still(frame)];

    static Clip Still(GunFrame frame)
    {
        var rig = new HandlingKeys(frame);
        rig.Kick.At(0, HipPlace, HipAngles).At(NeutralSeconds / 2, HipPlace + new Vector3(0, 0.0025f, 0), HipAngles + new Vector3(0.4f, 0, 0))
            .At(NeutralSeconds, HipPlace, HipAngles);
        return rig.Clip(Neutral, NeutralSeconds, ClipWrap.Loop, []);
    }

    static Clip Drawing(GunFrame frame)
    {
        var rig = new HandlingKeys(frame);
        rig.Kick.At(0, HipPlace + readyDrop, HipAngles + readyTurn).At(ReadySeconds * 0.7f, HipPlace + new Vector3(0, 0.006f, 0), HipAngles - new Vector3(1.5f, 0, 0))
            .At(ReadySeconds, HipPlace, HipAngles);
        return rig.Clip(Ready, ReadySeconds, ClipWrap.Once, []);
    }

    static Clip Shot(GunFrame frame)
    {
        var rig = new HandlingKeys(frame);
        var length = frame.FireSeconds;
        var (back, climb) = frame.Kick;
        var kicked = frame.Action == GunAction.Bolt ? 0.04f : length * 0.25f;
        var settled = frame.Action == GunAction.Bolt ? 0.22f : length;
        rig.Kick.At(0, HipPlace, HipAngles).At(kicked, HipPlace + new Vector3(0, back * 0.1f, -back), HipAngles - new Vector3(climb, 0, 0))
            .At(settled, HipPlace, HipAngles);
        if (frame.Action != GunAction.Bolt)
        {
            rig.Bolt.At(0, frame.BoltSeat).At(kicked, frame.BoltSeat - new Vector3(0, 0, frame.BoltKick)).At(kicked * 2, frame.BoltSeat);
            return rig.Clip(Fire, length, ClipWrap.Once, []);
        }

        // The right hand leaves the grip, works the bolt and comes back, the gun rolling a little towards it.
        var events = new List<ClipEvent>();
        rig.Kick.At(length * 0.35f, HipPlace + new Vector3(-0.01f, 0.01f, 0), HipAngles + new Vector3(-2, 0, 6))
            .At(length * 0.8f, HipPlace + new Vector3(-0.01f, 0.01f, 0), HipAngles + new Vector3(-2, 0, 6)).At(length, HipPlace, HipAngles);
        rig.WorkBolt(length * 0.25f, length * 0.95f, events);
        return rig.Clip(Fire, length, ClipWrap.Once, events);
    }

    static Clip Reloading(GunFrame frame)
    {
        var rig = new HandlingKeys(frame);
        var length = frame.ReloadSeconds;
        var tilted = HipAngles + new Vector3(-8, 0, 14);
        var raised = HipPlace + new Vector3(-0.02f, 0.03f, -0.02f);
        rig.Kick.At(0, HipPlace, HipAngles).At(length * 0.12f, raised, tilted).At(length * 0.7f, raised, tilted)
            .At(length * 0.76f, HipPlace + new Vector3(-0.01f, 0.015f, 0), HipAngles + new Vector3(-3, 0, 7))
            .At(length * 0.95f, HipPlace + new Vector3(-0.01f, 0.015f, 0), HipAngles + new Vector3(-3, 0, 7)).At(length, HipPlace, HipAngles);

        // The magazine, out and away with the left hand under it, then a fresh one up and home.
        var (seat, outwards, depth) = (frame.MagazineSeat, frame.MagazineOut, frame.MagazineDepth);
        var gone = seat + new Vector3(-0.05f, -0.38f, -0.12f);
        ReadOnlySpan<(float Share, Vector3 Place)> magazine =
        [
            (0, seat), (0.24f, seat), (0.32f, seat + outwards * 0.05f), (0.42f, gone), (0.5f, gone), (0.6f, seat + outwards * 0.09f),
            (0.66f, seat + outwards * 0.012f), (0.69f, seat), (1, seat),
        ];
        foreach (var (share, place) in magazine)
            rig.Magazine.At(length * share, place);
        var palm = outwards * depth + new Vector3(0, -0.01f, 0);
        rig.LeftArm.At(0, frame.ForeEnd).At(length * 0.2f, seat + palm, new(0, 0, -10));
        foreach (var (share, place) in magazine[1..8])
            rig.LeftArm.At(length * share, place + palm, new(0, 0, -10));
        rig.LeftArm.At(length * 0.72f, seat + palm + new Vector3(0, -0.02f, 0), new(0, 0, -10)).At(length * 0.8f, frame.ForeEnd).At(length, frame.ForeEnd);

        var events = new List<ClipEvent> { new(length * 0.25f, "MagOutSound"), new(length * 0.69f, "MagInSound") };
        if (frame.Action == GunAction.Bolt)
            rig.WorkBolt(length * 0.74f, length * 0.98f, events);
        else
            rig.Rack(length * 0.74f, length * 0.98f, events);
        return rig.Clip(Reload, length, ClipWrap.Once, events);
    }
}
