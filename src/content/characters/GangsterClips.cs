namespace ColdBore.Content;

/// <summary>
/// The clips that a gangster's rules ask for by name, made from the figures' own: both rifles' sets, the M4's with
/// "_m" after every name but the deaths'. Crouched shots and reloads keep the crouch, a running reload keeps the run.
/// </summary>
public static class GangsterClips
{
    public const string M4Suffix = "_m";

    /// <summary>The names a gangster's rules play and the figures' clips that stand for them.</summary>
    static readonly (string Name, string From)[] kept =
    [
        ("idle", FigureClips.Idle), ("crouch_idle", FigureClips.Crouch), ("run", FigureClips.Run), ("walk", FigureClips.Walk),
        ("stand_reload", FigureClips.Reload), ("shoot", FigureClips.Shoot), ("crouch_shoot", FigureClips.Crouch),
        ("walk_shoot", ShootingClips.WalkShoot), ("run_shoot", ShootingClips.RunShoot),
    ];

    static readonly string[] deaths = [FigureClips.Death, DeathClips.Forward, DeathClips.Sideways, DeathClips.Crouched];

    /// <summary>Metres a second that each moving clip was made for, so that its pace can follow the strider.</summary>
    public static IReadOnlyDictionary<string, float> Paces => paces ??= MakePaces();

    static Dictionary<string, float>? paces;

    public static IReadOnlyList<Clip> All => all ??= Make();

    static IReadOnlyList<Clip>? all;

    static List<Clip> Make()
    {
        var clips = new List<Clip>();
        foreach (var death in deaths)
            clips.Add(death == FigureClips.Death ? FigureClips.Named(death) : DeathClips.Named(death));
        foreach (var suffix in (ReadOnlySpan<string>)["", M4Suffix])
        {
            foreach (var (name, from) in kept)
                clips.Add(Renamed(Source(from), name + suffix));
            clips.Add(Renamed(CrouchReload, "crouch_reload" + suffix));
            clips.Add(Renamed(RunReload, "run_reload" + suffix));
        }
        return clips;
    }

    static Dictionary<string, float> MakePaces()
    {
        var table = new Dictionary<string, float>();
        foreach (var suffix in (ReadOnlySpan<string>)["", M4Suffix])
        {
            table["walk" + suffix] = FigureClips.Walking.Speed;
            table["run" + suffix] = FigureClips.Running.Speed;
            table["run_reload" + suffix] = FigureClips.Running.Speed;
            table["walk_shoot" + suffix] = ShootingClips.Striding.Speed;
            table["run_shoot" + suffix] = ShootingClips.RunningShot.Speed;
        }
        return table;
    }

    static Clip Source(string name) => name is ShootingClips.WalkShoot or ShootingClips.RunShoot
        ? ShootingClips.Named(name)
        : FigureClips.Named(name);

    /// <summary>The magazine change, down in the crouch: the reload's arms over the crouched legs.</summary>
    static Clip CrouchReload => crouchReload ??= Overlaid("crouch_reload", FigureClips.Named(FigureClips.Reload),
        FigureClips.Named(FigureClips.Crouch), ClipWrap.Once);

    /// <summary>The magazine change on the run: the reload's arms over the running legs.</summary>
    static Clip RunReload => runReload ??= Overlaid("run_reload", FigureClips.Named(FigureClips.Reload),
        FigureClips.Named(FigureClips.Run), ClipWrap.Once);

    static Clip? crouchReload, runReload;

    public static Clip Renamed(Clip clip, string name) =>
        new(name, clip.Length, clip.Tracks) { Wrap = clip.Wrap, Events = clip.Events };

    /// <summary>
    /// The arms, chest and head of one clip over the hips and legs of another, for the first clip's length; the legs'
    /// clip loops under it.
    /// </summary>
    static Clip Overlaid(string name, Clip upper, Clip lower, ClipWrap wrap)
    {
        var tracks = new List<Track>();
        foreach (var track in upper.Tracks)
            tracks.Add(IsLower(track.Path) ? Looped(FindTrack(lower, track.Path) ?? track, lower.Length, upper.Length) : track);
        return new Clip(name, upper.Length, tracks) { Wrap = wrap, Events = upper.Events };
    }

    static bool IsLower(string path) => path == RigLayout.Path(RigBone.Hips) || path.Contains("Thigh", StringComparison.Ordinal);

    static Track? FindTrack(Clip clip, string path)
    {
        foreach (var track in clip.Tracks)
        {
            if (track.Path == path)
                return track;
        }
        return null;
    }

    /// <summary>A track played over and over from its start until the length is filled.</summary>
    static Track Looped(Track track, float lapLength, float length)
    {
        var times = new List<float>();
        var rotations = new List<Quaternion>();
        var positions = new List<Vector3>();
        for (var lap = 0f; lap < length; lap += lapLength)
        {
            for (var key = 0; key < track.Times.Length; key++)
            {
                var time = lap + track.Times[key];
                if (time > length || (lap > 0 && key == 0))
                    continue;
                times.Add(time);
                if (track.Rotations is { } turns)
                    rotations.Add(turns[key]);
                if (track.Positions is { } places)
                    positions.Add(places[key]);
            }
        }
        return new Track(track.Path, [.. times], track.Rotations is null ? null : [.. rotations],
            track.Positions is null ? null : [.. positions]);
    }
}
