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

    // Where the grip sits at the hip, from the camera: low on the right, so far below the eye that the sight line of
    // every gun, scoped or not, runs at the same height.
    const float HipRight = 0.13f;
    const float HipForward = 0.42f;
    const float SightLineDrop = 0.075f;

    /// <summary>Where the gun's grip sits at the hip, from the camera.</summary>
    public static Vector3 HipPlace(GunFrame frame) => new(HipRight, -SightLineDrop - frame.SightHeight, HipForward);

    public static readonly Vector3 HipAngles = new(-1.5f, -4, 0);

    // The sprint pose: the gun turned about its grip, muzzle down and across to the left, rolled over, and the grip
    // itself dropped and drawn in.
    static readonly Vector3 sprintDrop = new(-0.02f, -0.05f, -0.04f);
    static readonly Vector3 sprintAngles = new(12, -32, 16);
    const float SprintSeconds = 0.7f;

    // The draw: from low and pointing at the ground.
    static readonly Vector3 readyDrop = new(0.03f, -0.24f, -0.08f);
    static readonly Vector3 readyTurn = new(38, 0, -12);
    const float ReadySeconds = 0.6f;

    const float NeutralSeconds = 2.4f;

    /// <summary>The clip of the weapon object, which swings its "Sprint" child about the grip at the hip.</summary>
    public static Clip Sprinting(GunFrame frame)
    {
        var grip = HipPlace(frame);
        var turned = grip - Quaternion.FromAngles(sprintAngles) * grip + sprintDrop;
        var swing = new Motion(HeldGun.SprintPath).At(0, Vector3.Zero).At(SprintSeconds, turned, sprintAngles);
        return new(Sprint, SprintSeconds, [swing.ToTrack()]) { Wrap = ClipWrap.Hold };
    }

    public static Clip[] Mesh(GunFrame frame) => [Shot(frame), Reloading(frame), Drawing(frame), Still(frame)];

    static Clip Still(GunFrame frame)
    {
        var hip = HipPlace(frame);
        var keys = new HandlingKeys(frame);
        keys.Kick.At(0, hip, HipAngles).At(NeutralSeconds / 2, hip + new Vector3(0, 0.0025f, 0), HipAngles + new Vector3(0.4f, 0, 0))
            .At(NeutralSeconds, hip, HipAngles);
        return keys.Clip(Neutral, NeutralSeconds, ClipWrap.Loop, []);
    }

    static Clip Drawing(GunFrame frame)
    {
        var hip = HipPlace(frame);
        var keys = new HandlingKeys(frame);
        keys.Kick.At(0, hip + readyDrop, HipAngles + readyTurn).At(ReadySeconds * 0.7f, hip + new Vector3(0, 0.006f, 0), HipAngles - new Vector3(1.5f, 0, 0))
            .At(ReadySeconds, hip, HipAngles);
        return keys.Clip(Ready, ReadySeconds, ClipWrap.Once, []);
    }

    static Clip Shot(GunFrame frame)
    {
        var hip = HipPlace(frame);
        var keys = new HandlingKeys(frame);
        var length = frame.FireSeconds;
        var (back, climb) = frame.Kick;
        var kicked = frame.Action == GunAction.Bolt ? 0.04f : length * 0.25f;
        var settled = frame.Action == GunAction.Bolt ? 0.22f : length;
        keys.Kick.At(0, hip, HipAngles).At(kicked, hip + new Vector3(0, back * 0.1f, -back), HipAngles - new Vector3(climb, 0, 0))
            .At(settled, hip, HipAngles);
        if (frame.Action != GunAction.Bolt)
        {
            keys.Bolt.At(0, frame.BoltSeat).At(kicked, frame.BoltSeat - new Vector3(0, 0, frame.BoltKick)).At(kicked * 2, frame.BoltSeat);
            return keys.Clip(Fire, length, ClipWrap.Once, []);
        }

        // The right hand leaves the grip, works the bolt and comes back, the gun rolling a little towards it.
        var events = new List<ClipEvent>();
        keys.Kick.At(length * 0.35f, hip + new Vector3(-0.01f, 0.01f, 0), HipAngles + new Vector3(-2, 0, 6))
            .At(length * 0.8f, hip + new Vector3(-0.01f, 0.01f, 0), HipAngles + new Vector3(-2, 0, 6)).At(length, hip, HipAngles);
        keys.WorkBolt(length * 0.25f, length * 0.95f, events);
        return keys.Clip(Fire, length, ClipWrap.Once, events);
    }

    static Clip Reloading(GunFrame frame)
    {
        var hip = HipPlace(frame);
        var keys = new HandlingKeys(frame);
        var length = frame.ReloadSeconds;
        // The gun comes up a little and rolls towards the eye, the magazine well with it.
        var tilted = HipAngles + new Vector3(-6, 0, 14);
        var raised = hip + new Vector3(-0.025f, 0.04f, 0.0f);
        keys.Kick.At(0, hip, HipAngles).At(length * 0.12f, raised, tilted).At(length * 0.7f, raised, tilted)
            .At(length * 0.76f, hip + new Vector3(-0.01f, 0.015f, 0), HipAngles + new Vector3(-3, 0, 7))
            .At(length * 0.95f, hip + new Vector3(-0.01f, 0.015f, 0), HipAngles + new Vector3(-3, 0, 7)).At(length, hip, HipAngles);

        // The magazine, out and away with the left hand under it, then a fresh one up and home.
        var (seat, outwards, depth) = (frame.MagazineSeat, frame.MagazineOut, frame.MagazineDepth);
        var gone = seat + new Vector3(-0.05f, -0.38f, -0.12f);
        ReadOnlySpan<(float Share, Vector3 Place)> magazine =
        [
            (0, seat), (0.24f, seat), (0.32f, seat + outwards * 0.05f), (0.42f, gone), (0.5f, gone), (0.6f, seat + outwards * 0.09f),
            (0.66f, seat + outwards * 0.012f), (0.69f, seat), (1, seat),
        ];
        foreach (var (share, place) in magazine)
            keys.Magazine.At(length * share, place);
        var palm = outwards * depth + new Vector3(0, -0.01f, 0);
        keys.LeftArm.At(0, frame.ForeEnd).At(length * 0.2f, seat + palm, new(0, 0, -10));
        foreach (var (share, place) in magazine[1..8])
            keys.LeftArm.At(length * share, place + palm, new(0, 0, -10));
        keys.LeftArm.At(length * 0.72f, seat + palm + new Vector3(0, -0.02f, 0), new(0, 0, -10)).At(length * 0.8f, frame.ForeEnd).At(length, frame.ForeEnd);

        var events = new List<ClipEvent> { new(length * 0.25f, "MagOutSound"), new(length * 0.69f, "MagInSound") };
        if (frame.Action == GunAction.Bolt)
            keys.WorkBolt(length * 0.74f, length * 0.98f, events);
        else
            keys.Rack(length * 0.74f, length * 0.98f, events);
        return keys.Clip(Reload, length, ClipWrap.Once, events);
    }
}
