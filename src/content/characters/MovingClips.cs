/*
 * Bakes looping walk, run and crouch-walk clips by sampling a gait over its length with a stance
 * and gun carry.
 */
namespace ColdBore.Content;

/// <summary>The looping clips of figures on the move, made from their gaits.</summary>
static class MovingClips
{
    public static Clip Walk() => Loop(FigureClips.Walk, FigureClips.Walking, Stances.Stand, Stances.LowReady);

    /// <summary>
    /// Turn changes a pose in place, so the copy keeps the shared lean intact.
    /// </summary>
    public static Clip Run() => Loop(FigureClips.Run, FigureClips.Running, Stances.Lean.Copy("run").Turn(RigBone.Spine, 14),
        Stances.LowReady with { Grip = new(0.12f, 1.22f, 0.26f), Angles = new(8, -35, 0) });

    /// <summary>
    /// Lower sinks the hips, so a negative amount raises them.
    /// </summary>
    public static Clip CrouchWalk() => Loop(FigureClips.CrouchWalk, FigureClips.CrouchWalking,
        Stances.Crouch.Copy("crouch walk").Lower(-0.12f), Stances.Shouldered with { Grip = new(0.09f, 1.42f, 0.33f), Angles = new(10, 0, 0) });

    /// <summary>
    /// Length and footsteps share one gait, keeping messages in step.
    /// </summary>
    static Clip Loop(string name, Gait gait, Pose stance, GunCarry carry) =>
        ClipBaker.Bake(name, gait.Length, time => gait.Frame(time, stance, carry), ClipWrap.Loop,
            gait.Footsteps(FigureClips.FootstepMessage));
}
