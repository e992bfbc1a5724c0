namespace ColdBore.Platform;

/// <summary>
/// Walks its object about as an upright capsule that the simulation does not move: each <see cref="Move"/> sweeps the
/// capsule and slides it along what it meets. Others' rays and casts meet it as a capsule on its object's layer.
/// </summary>
public sealed partial class CharacterMover : Component
{
    LayerMask? mask;
    CapsuleCollider? shell;

    // The body it last stood on, which carries it along when it moves.
    Body? footing;

    /// <summary>In metres.</summary>
    public float Radius { get; set; } = 0.4f;

    /// <summary>In metres, from the bottom of the capsule to its top.</summary>
    public float Height { get; set; } = 1.8f;

    /// <summary>The capsule's middle, in metres from the object's origin.</summary>
    public Vector3 Centre { get; set; } = new(0, 0.9f, 0);

    /// <summary>The highest ledge it walks onto without a jump, in metres.</summary>
    public float StepHeight { get; set; } = 0.3f;

    /// <summary>The steepest ground it stands on, in degrees from level.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>The gap it keeps from everything, in metres, so that it never starts a move touching a surface.</summary>
    public float SkinWidth { get; set; } = 0.02f;

    /// <summary>What it bumps into; unless set, every layer that its object's layer is not told to ignore.</summary>
    public LayerMask Mask
    {
        get => mask ?? Physics.CollidesWith(Owner.Layer);
        set => mask = value;
    }

    /// <summary>Whether the last move ended on ground it can stand on.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Of the last move, in metres per second.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The capsule that the world sees.</summary>
    public Collider Shell => shell ??= Owner.Add(new CapsuleCollider(Radius, Height) { Centre = Centre, IsMoverShell = true });

    protected override void OnEnabled() => Shell.Enabled = true;

    protected override void OnDisabled()
    {
        if (shell is not null)
            shell.Enabled = false;
    }

    /// <summary>Moves by up to <paramref name="motion"/> metres and tells which sides met something.</summary>
    public MoveFlags Move(Vector3 motion)
    {
        var start = Owner.Position;
        var flags = MoveFlags.None;
        if (IsGrounded && footing.OrNull() is { } carrier)
            motion += carrier.VelocityAt(start) * Clock.FrameTime;
        footing = null;
        var position = Walk(start, motion, ref flags);
        position = Ease(position);

        Owner.Position = position;
        Simulation.Follow(Shell);
        IsGrounded = (flags & MoveFlags.Below) != 0;
        Velocity = Clock.FrameTime > 0 ? (position - start) / Clock.FrameTime : Vector3.Zero;
        return flags;
    }
}
