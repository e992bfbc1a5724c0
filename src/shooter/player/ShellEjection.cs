/*
 * Carries one ejected shell from the gun to its removal. The spawner must set playerObj, gunObj
 * and lerpShell before OnStart, which takes the spin and lifetime from the gun. Physics steps spin
 * the body once, test through Release whether it may leave the gun, and discard it when its time
 * is up; frames only draw lerpShell towards it. The first contact plays the clink and may discard
 * the shell early.
 */
namespace ColdBore.Shooter;

/// <summary>
/// On an ejected cartridge: a small physics shell that spins, leaves the gun with the player's motion, clinks once and
/// goes, followed by a separate visible mesh that smooths its motion between physics steps.
/// </summary>
public sealed class ShellEjection : Component, IContactListener
{
    /// <summary>A standing player's shell leaves the gun after this; a rider's after the longer time, in seconds.</summary>
    const float ReleaseAfter = 0.35f, RiderReleaseAfter = 0.5f;

    const float MaxSpin = 100, ClinkVolume = 0.75f;

    public SceneObject? playerObj, gunObj, lerpShell;
    public Sound[] shellSounds = [];
    /// <summary>
    /// parentState holds while the shell still hangs on the gun; soundState holds until the first
    /// contact.
    /// </summary>
    public bool parentState = true, soundState = true;
    public float shellRotateUp, shellRotateSide;
    public int shellDuration;
    public float startTime, shellRemovalTime, rotateAmt;
    public Vector3 tempPos, tempRot;
    public SceneObject? myTransform, playerObjTransform, FPSMainTransform;

    Body? body;
    FPSRigidBodyWalker? walker;
    PlayerWeapons? weapons;
    bool spun;

    protected override void OnStart()
    {
        myTransform = Owner;
        body = Owner.Get<Body>();
        walker = playerObj?.Get<FPSRigidBodyWalker>();
        playerObjTransform = playerObj;
        FPSMainTransform = Camera.Main?.Owner;
        weapons = gunObj?.Parent?.Get<PlayerWeapons>();
        if (gunObj?.Get<WeaponBehavior>() is { } gun)
        {
            // The physics step in hundredths of a second: at 0.02 s this is 2, which halves both
            // spins.
            var perStep = Clock.PhysicsStep * 100;
            (shellRotateUp, shellRotateSide, shellDuration) = (gun.shellRotateUp / perStep, gun.shellRotateSide / perStep,
                gun.shellDuration);
        }
        startTime = Clock.Time;
        shellRemovalTime = startTime + shellDuration;
        if (Dice.Effects.Chance(0.5f))
            shellRotateUp = -shellRotateUp;
        if (lerpShell is not null)
        {
            lerpShell.Position = tempPos = Owner.Position;
            tempRot = lerpShell.Angles;
        }
    }

    protected override void OnFrame()
    {
        if (lerpShell is null)
            return;
        // Below 64 frames a second the share is 1 and the mesh sits on the shell; at 128 it closes
        // half the gap each frame.
        var t = Math.Clamp(Clock.SmoothFrameTime * 64, 0, 1);
        tempPos = Lerp(tempPos, Owner.Position, t);
        lerpShell.Position = tempPos;
        var to = Owner.Angles;
        tempRot = new Vector3(LerpAngle(tempRot.X, to.X, t), LerpAngle(tempRot.Y, to.Y, t), LerpAngle(tempRot.Z, to.Z, t));
        lerpShell.Angles = tempRot;
    }

    protected override void OnPhysicsStep()
    {
        var now = Clock.Time;
        if (now > shellRemovalTime)
        {
            Discard();
            return;
        }
        if (!spun && body is not null)
        {
            spun = true;
            rotateAmt = 0.1f;
            var fx = Dice.Effects;
            var spin = Owner.Up * (fx.Range(0.1f, 0.175f) * shellRotateSide) + Owner.Right * (fx.Range(0.4f, 0.6f) * shellRotateUp);
            body.AngularVelocity = (body.AngularVelocity + spin).Limited(MaxSpin);
        }
        if (parentState)
            Release(now);
    }

    void Release(float now)
    {
        if (walker is null)
            return;
        if (!walker.parentState)
        {
            // On foot the shell leaves only while the player is grounded, and then after 0.35 s,
            // or sooner during a weapon switch or an uncancelled sprint.
            if (!walker.grounded || !(now - startTime > ReleaseAfter || weapons is { switching: true }
                || walker.sprintActive && !walker.cancelSprint))
                return;
            LetGo();
            // Only the level part of the player's velocity is handed on here; a rider's shell,
            // below, gets all of it.
            if (!walker.sprintActive && !walker.canRun && playerObj?.Get<Body>() is { } carrier)
                body?.Push(carrier.Velocity with { Y = 0 }, PushKind.VelocityChange);
        }
        else if (now - startTime > RiderReleaseAfter)
        {
            LetGo();
            if (playerObj?.Get<Body>() is { } carrier)
                body?.Push(carrier.Velocity, PushKind.VelocityChange);
        }
    }

    void LetGo()
    {
        // Clearing the flag keeps OnPhysicsStep from calling Release again, so the push is given
        // once.
        parentState = false;
        Owner.SetParent(null);
        lerpShell?.SetParent(null);
    }

    void Discard()
    {
        // The mesh is no child of the shell, so it has to be destroyed by itself.
        lerpShell?.Destroy();
        Owner.Destroy();
    }

    void IContactListener.OnContactBegan(Contact contact)
    {
        if (!soundState)
            return;
        soundState = false;
        SoundAt.PlayAny(shellSounds, Owner.Position, ClinkVolume);
        // SoundAt plays from an object of its own, so the clink outlasts a shell discarded here.
        if (contact.Other.Owner.Layer == Layers.MovingPlatforms || walker is { parentState: true })
            Discard();
    }
}
