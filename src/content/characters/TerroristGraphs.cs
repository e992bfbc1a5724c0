namespace ColdBore.Content;

/// <summary>
/// How the two terrorists animate. The game asks for a base-layer state by number through "iBLState" (−1 to stay), the
/// first terrorist fires from its upper-body layer through "iNLState" over the legs' walk, run or crouch, and the
/// second picks its fighting pose, idle and reload by the real parameters "fShoot", "fIdle" and "fReload".
/// </summary>
public static class TerroristGraphs
{
    public const string BaseLayer = "Base Layer", ShootLayer = "New Layer";

    /// <summary>Set by <see cref="StridePace"/>: how fast the walk and the run play, so that the feet keep still.</summary>
    public const string WalkPace = "fWalkPace", RunPace = "fRunPace";

    /// <summary>The idle variant that a terrorist shows before it is given one: standing, not crouched.</summary>
    const float StandingIdle = 1;

    /// <summary>Seconds over which one state blends into the next.</summary>
    const float Blend = 0.2f, DeathBlend = 0.15f;

    /// <summary>The bones that fire over the legs: the body from the spine up, the arms and the gun.</summary>
    static readonly string[] upperBody = [.. new[]
    {
        RigBone.Spine, RigBone.Chest, RigBone.Neck, RigBone.Head, RigBone.LeftShoulder, RigBone.LeftUpperArm,
        RigBone.LeftForearm, RigBone.LeftHand, RigBone.RightShoulder, RigBone.RightUpperArm, RigBone.RightForearm,
        RigBone.RightHand, RigBone.GunHold,
    }.Select(RigLayout.Path)];

    public static StateGraph First => first ??= BuildFirst();

    public static StateGraph Second => second ??= BuildSecond();

    static StateGraph? first, second;

    static StateGraph BuildFirst()
    {
        var graph = Parameters(new StateGraphBuilder()).Layer(BaseLayer)
            .State("idle", Clip(FigureClips.Idle), loops: true);
        Shared(graph)
            .State("crouch", Clip(FigureClips.Crouch), loops: true)
            .Blend("shoot", "fShoot", true, AimedShots)
            .Default("idle");
        graph.Ask("run", 0).Ask("walk", 1).Ask("reload", 2).Ask("crouch", 3);
        AskDeath(graph);
        graph.Ask("idle", 5).Ask("shoot", 6);
        return graph.Layer(ShootLayer, weight: 0, mask: upperBody)
            .Blend("shoot", "fShoot", true, AimedShots)
            .FromAny("shoot", Blend).When("iNLState", Comparison.Equals, 0)
            .Build();
    }

    static StateGraph BuildSecond()
    {
        var graph = Parameters(new StateGraphBuilder()).Layer(BaseLayer)
            .Blend("idle1", "fIdle", true, (0, Clip(FigureClips.Crouch)), (1, Clip(FigureClips.Idle)));
        Shared(graph)
            .Blend("shoot", "fShoot", true, (0, Clip(FigureClips.Crouch)), (1, Clip(FigureClips.Shoot)),
                (2, ShootingClips.Named(ShootingClips.WalkShoot)), (3, ShootingClips.Named(ShootingClips.RunShoot)))
            .Default("idle1");
        graph.Ask("run", 0).Ask("walk", 1).Ask("reload", 2);
        AskDeath(graph);
        graph.Ask("shoot", 6).Ask("idle1", 7);
        return graph.Build();
    }

    /// <summary>
    /// The first terrorist's shot, aimed up or down by the pitch that "fShoot" holds: the aim's height over its distance.
    /// </summary>
    static (float, Clip)[] AimedShots =>
    [
        (-AimingClips.PitchShare, AimingClips.Named(AimingClips.ShootUp)), (0, Clip(FigureClips.Shoot)),
        (AimingClips.PitchShare, AimingClips.Named(AimingClips.ShootDown)),
    ];

    static StateGraphBuilder Parameters(StateGraphBuilder graph) => graph
        .Int("iBLState", -1).Int("iNLState", -1)
        .Float("fShoot").Float("fDie").Float("fReload", -1).Float("fIdle", StandingIdle)
        .Float(WalkPace, 1).Float(RunPace, 1);

    /// <summary>
    /// The states that both terrorists have alike. The walk and the run play at the pace the strider really goes; the
    /// second terrorist fires on the move only at one speed, which its shooting clips are made for.
    /// </summary>
    static StateGraphBuilder Shared(StateGraphBuilder graph) => graph
        .State("run", Clip(FigureClips.Run), loops: true, speedParameter: RunPace)
        .State("walk", Clip(FigureClips.Walk), loops: true, speedParameter: WalkPace)
        .State("reload", Clip(FigureClips.Reload))
        .Blend("die", "fDie", false, (0, Clip(FigureClips.Death)), (1, DeathClips.Named(DeathClips.Forward)),
            (2, DeathClips.Named(DeathClips.Sideways)), (3, DeathClips.Named(DeathClips.Crouched)));

    static StateGraphBuilder Ask(this StateGraphBuilder graph, string state, int value) =>
        graph.FromAny(state, Blend).When("iBLState", Comparison.Equals, value);

    /// <summary>A death is a fall, taken quickly from whatever the figure was doing.</summary>
    static void AskDeath(StateGraphBuilder graph) =>
        graph.FromAny("die", DeathBlend).When("iBLState", Comparison.Equals, 4);

    static Clip Clip(string name) => FigureClips.Named(name);
}
