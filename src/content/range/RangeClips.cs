namespace ColdBore.Content;

/// <summary>
/// The clips of the range's gun models under the names that their drivers play: "draw", "idle", "shoot1",
/// "shootfast" and "reload", made from a gun's own handling clips, the reload stretched to the length of its
/// family's magazine sounds; and the knife's and the grenade's own clips of the hand.
/// </summary>
public static class RangeClips
{
    /// <summary>Seconds that the reload clip runs past its family's last magazine sound.</summary>
    const float ReloadTail = 0.3f;

    /// <summary>The grip at the hip for the knife and the grenade, from the camera, and its turn.</summary>
    static readonly Vector3 handPlace = new(0.17f, -0.2f, 0.36f);
    static readonly Vector3 handAngles = new(-8, -10, 0);

    public const string Draw = "draw", Idle = "idle", Shot = "shoot1", FastShot = "shootfast", Reload = "reload";
    public const string Deploy = "deploy", PullPin = "pullpin", Throw = "throw";

    /// <summary>Where the hand holding the knife or the grenade sits.</summary>
    public static Vector3 HandPlace => handPlace;

    public static Vector3 HandAngles => handAngles;

    /// <summary>Adds the driver's clips to a gun's handling clips; the reload runs as long as its sounds.</summary>
    public static void Give(HeldGun gun, float reloadSounds)
    {
        var player = gun.Handling;
        player.Add(Renamed(player[GunClips.Ready].Clip, Draw, ClipWrap.Once));
        player.Add(Renamed(player[GunClips.Neutral].Clip, Idle, ClipWrap.Loop));
        player.Add(Renamed(player[GunClips.Fire].Clip, Shot, ClipWrap.Once));
        player.Add(Renamed(player[GunClips.Fire].Clip, FastShot, ClipWrap.PingPong));
        player.Add(Stretched(player[GunClips.Reload].Clip, Reload, reloadSounds + ReloadTail));
    }

    static Clip Renamed(Clip clip, string name, ClipWrap wrap) => new(name, clip.Length, clip.Tracks) { Wrap = wrap };

    /// <summary>The same moves, slowed or hurried to a new length.</summary>
    static Clip Stretched(Clip clip, string name, float length)
    {
        var factor = length / clip.Length;
        var tracks = new Track[clip.Tracks.Count];
        for (var i = 0; i < tracks.Length; i++)
        {
            var track = clip.Tracks[i];
            var times = new float[track.Times.Length];
            for (var k = 0; k < times.Length; k++)
                times[k] = track.Times[k] * factor;
            tracks[i] = track with { Times = times };
        }
        return new(name, length, tracks) { Wrap = ClipWrap.Once };
    }

    /// <summary>The knife: brought up, held, and a stab that draws back, drives forward and down, and recovers.</summary>
    public static Clip[] Knife(string path) =>
    [
        Hand(Draw, 0.5f, ClipWrap.Once, path, [(0, handPlace + new Vector3(0.04f, -0.25f, -0.1f), handAngles + new Vector3(45, 0, -20)), (0.5f, handPlace, handAngles)]),
        Hand(Idle, 2.4f, ClipWrap.Loop, path, [(0, handPlace, handAngles), (1.2f, handPlace + new Vector3(0, 0.004f, 0), handAngles + new Vector3(0.6f, 0, 0)), (2.4f, handPlace, handAngles)]),
        Hand(Shot, 0.45f, ClipWrap.Once, path,
        [
            (0, handPlace, handAngles),
            (0.08f, handPlace + new Vector3(0.03f, 0.03f, -0.06f), handAngles + new Vector3(-12, 6, 10)),
            (0.17f, handPlace + new Vector3(-0.1f, 0.05f, 0.22f), handAngles + new Vector3(14, 18, -30)),
            (0.28f, handPlace + new Vector3(-0.08f, 0.02f, 0.18f), handAngles + new Vector3(18, 16, -26)),
            (0.45f, handPlace, handAngles),
        ]),
    ];

    /// <summary>The grenade: a fresh one brought up, the pin pulled by the other hand, and the throw over and away.</summary>
    public static Clip[] Grenade(string path) =>
    [
        Hand(Deploy, 0.5f, ClipWrap.Once, path, [(0, handPlace + new Vector3(0, -0.3f, -0.05f), handAngles + new Vector3(40, 0, 0)), (0.5f, handPlace, handAngles)]),
        Hand(Idle, 2.4f, ClipWrap.Loop, path, [(0, handPlace, handAngles), (1.2f, handPlace + new Vector3(0, 0.004f, 0), handAngles), (2.4f, handPlace, handAngles)]),
        Hand(PullPin, 0.6f, ClipWrap.Once, path,
        [
            (0, handPlace, handAngles),
            (0.2f, handPlace + new Vector3(-0.08f, 0.06f, 0.02f), handAngles + new Vector3(-10, 20, 25)),
            (0.35f, handPlace + new Vector3(-0.06f, 0.08f, 0.02f), handAngles + new Vector3(-14, 25, 35)),
            (0.6f, handPlace + new Vector3(0.02f, 0.12f, -0.12f), handAngles + new Vector3(-35, 0, 10)),
        ]),
        Hand(Throw, 0.5f, ClipWrap.Once, path,
        [
            (0, handPlace + new Vector3(0.02f, 0.12f, -0.12f), handAngles + new Vector3(-35, 0, 10)),
            (0.15f, handPlace + new Vector3(-0.02f, 0.1f, 0.3f), handAngles + new Vector3(20, -5, 0)),
            (0.5f, handPlace + new Vector3(-0.05f, -0.45f, 0.25f), handAngles + new Vector3(70, -10, 0)),
        ]),
    ];

    static Clip Hand(string name, float length, ClipWrap wrap, string path, (float At, Vector3 Place, Vector3 Angles)[] keys)
    {
        var motion = new Motion(path);
        foreach (var (at, place, angles) in keys)
            motion.At(at, place, angles);
        return new(name, length, [motion.ToTrack()]) { Wrap = wrap };
    }
}
