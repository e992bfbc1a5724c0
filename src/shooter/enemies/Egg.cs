namespace ColdBore.Shooter;

/// <summary>
/// The zombie-mode decoy: while one is live every zombie goes for it. It spins slowly on its side and lives for
/// <see cref="liveTime"/> seconds.
/// </summary>
public sealed class Egg : Component
{
    /// <summary>Lies on its side: degrees about x, and none about z.</summary>
    const float Pitch = -90, Roll = 0;

    public static bool bHasEgg;
    public static SceneObject? eggTran;

    /// <summary>Seconds that the next decoy lives.</summary>
    public static float liveTime = 20;

    /// <summary>Degrees: the decoy's turn.</summary>
    public Vector3 vec3;

    public float eggStartTime;

    protected override void OnStart()
    {
        vec3.X = Pitch;
        vec3.Z = Roll;
        eggTran = Owner;
        bHasEgg = true;
        eggStartTime = Clock.Time;
    }

    // One radian a second about its own up axis.
    protected override void OnLateFrame()
    {
        Owner.Turn(new Vector3(0, Clock.FrameTime * ToDegrees, 0));
        vec3.Y = Owner.Angles.Y;
        Owner.Angles = vec3;
        if (liveTime - (Clock.Time - eggStartTime) > 0)
            return;
        bHasEgg = false;
        Owner.Destroy();
    }

    protected override void OnDestroyed()
    {
        bHasEgg = false;
        if (eggTran == Owner)
            eggTran = null;
    }
}
