namespace ColdBore.Content;

/// <summary>
/// The five moving parts of a gun in hand, keyed together for one clip: the whole gun with the arms, the bolt, the
/// magazine and each arm. A part left unkeyed holds its rest place, so each clip sets every part.
/// </summary>
public sealed class HandlingKeys(GunFrame frame)
{
    // The bolt handle's lift, in degrees about the bore.
    const float BoltLift = 62;

    // Where a knob sits in the right fist, from the middle of the grip that the fist is made round: in the curled
    // fingers, to the right of it and above.
    static readonly Vector3 knobInFist = new(0.026f, 0.02f, 0);

    public Motion Kick { get; } = new(HeldGun.KickPath);
    public Motion Bolt { get; } = new(HeldGun.BoltPath);
    public Motion Magazine { get; } = new(HeldGun.MagazinePath);
    public Motion LeftArm { get; } = new(HeldGun.LeftArmPath);
    public Motion RightArm { get; } = new(HeldGun.RightArmPath);

    /// <summary>
    /// Between two moments the right hand leaves the grip, lifts the bolt handle, draws it back, pushes it home and
    /// turns it down, then returns; the bolt goes with it, and "BoltpullSound" is sent as the handle comes up.
    /// </summary>
    public void WorkBolt(float start, float end, List<ClipEvent> events)
    {
        var span = end - start;
        var seat = frame.BoltSeat;
        var back = new Vector3(0, 0, -frame.BoltTravel);
        var lift = new Vector3(0, 0, BoltLift);
        ReadOnlySpan<(float Share, Vector3 Slide, float Lift)> steps =
            [(0.15f, default, 0), (0.3f, default, 1), (0.5f, back, 1), (0.68f, default, 1), (0.8f, default, 0)];
        RightArm.At(start, Vector3.Zero);
        Bolt.At(start, seat);
        foreach (var (share, slide, raised) in steps)
        {
            var at = start + span * share;
            Bolt.At(at, seat + slide, lift * raised);
            RightArm.At(at, Knob(raised * BoltLift) + slide);
        }
        RightArm.At(end, Vector3.Zero);
        Bolt.At(end, seat);
        events.Add(new(start + span * 0.3f, "BoltpullSound"));
    }

    /// <summary>Between two moments the right hand pulls the charging handle back and lets it fly home.</summary>
    public void Rack(float start, float end, List<ClipEvent> events)
    {
        var span = end - start;
        var seat = frame.BoltSeat;
        var back = new Vector3(0, 0, -frame.BoltTravel);
        RightArm.At(start, Vector3.Zero).At(start + span * 0.3f, Knob(0)).At(start + span * 0.5f, Knob(0) + back)
            .At(start + span * 0.62f, Knob(0) + back * 0.9f).At(end, Vector3.Zero);
        Bolt.At(start, seat).At(start + span * 0.3f, seat).At(start + span * 0.5f, seat + back).At(start + span * 0.56f, seat);
        events.Add(new(start + span * 0.5f, "BoltpullSound"));
    }

    /// <summary>A clip of these keys; parts without keys hold their rest places.</summary>
    public Clip Clip(string name, float length, ClipWrap wrap, IReadOnlyList<ClipEvent> events)
    {
        Rest(Kick, GunClips.HipPlace(frame), GunClips.HipAngles);
        Rest(Bolt, frame.BoltSeat);
        Rest(Magazine, frame.MagazineSeat);
        Rest(LeftArm, frame.ForeEnd);
        Rest(RightArm, Vector3.Zero);
        return new(name, length, [Kick.ToTrack(), Bolt.ToTrack(), Magazine.ToTrack(), LeftArm.ToTrack(), RightArm.ToTrack()])
        {
            Wrap = wrap,
            Events = events,
        };
    }

    /// <summary>Where the right arm goes for its fist to hold the knob with the handle lifted by so many degrees.</summary>
    Vector3 Knob(float lift) => frame.BoltSeat + Vector3.Transform(frame.BoltKnob, Matrix4x4.CreateRotationZ(lift * ToRadians)) - knobInFist;

    static void Rest(Motion motion, Vector3 place, Vector3 angles = default)
    {
        if (motion.IsEmpty)
            motion.At(0, place, angles);
    }
}
