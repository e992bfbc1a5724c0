namespace ColdBore.Shooter;

/// <summary>
/// A body of water: a trigger box whose top is the surface. A player inside wades, then swims once the water reaches
/// its chest; with the camera below the surface the scene takes the underwater look (fog, light, the muffled loop in
/// place of the sounds above). Things that fall in splash; a player who stands still makes ripples.
/// </summary>
public sealed partial class WaterZone : Component, ITriggerListener
{
    /// <summary>The player swims once its head is this far below the surface, or less, in metres; and is under it at the second.</summary>
    const float SwimDepth = 0.6f, UnderDepth = 0.5f;

    /// <summary>The camera counts as under water this far below the surface, in metres.</summary>
    const float CameraDip = 0.02f;

    /// <summary>Things tagged so, or named <see cref="ChestName"/>, splash when they come in from above this depth, in metres.</summary>
    const float SplashDepth = 0.3f;

    const string ChestName = "Chest";
    static readonly string[] splashingTags = ["Usable", "Metal", "Wood", "Glass"];

    const float LoopVolume = 0.8f;

    public SceneObject? playerObj, weaponObj;
    public bool swimTimeState, holdBreathState;
    public SoundSource? audioSource;
    public Sound? underwaterSound;
    public SoundSource?[] aboveWaterAudioSources = [];
    public bool flipWaterPlane = true;
    public SceneObject? waterPlane;
    public Vector3 waterPlaneRot;
    public Emitter? rippleEffect, particlesEffect;
    public float particlesYPos, particleForwardPos;
    public SceneObject? waterSplash;
    public Vector3 splashPos;
    public SceneObject? splashTrail;
    public Vector3 trailPos;
    public float splashTrailTime;

    /// <summary>A lamp that stands for the sun; without one the scene's own sun takes the underwater colour.</summary>
    public Lamp? SunlightObj;

    public Color underwaterSunightColor = new(0.15f, 0.32f, 0.4f, 1), origSunightColor;
    public bool underwaterFogEnabled;
    public FogMode underwaterFogMode = FogMode.Linear;
    public Color underwaterFogColor = new(0.15f, 0.32f, 0.4f, 1), underwaterLightColor = new(0.15f, 0.32f, 0.4f, 1);
    public float underwaterFogDensity = 0.15f, underwaterLinearFogStart, underwaterLinearFogEnd = 15;
    public bool fogEnabled;
    public FogMode origFogMode = FogMode.Exponential;
    public Color origFogColor, origLightColor;
    public float origFogDensity, origLinearFogStart, origLinearFogEnd;
    public SceneObject? myTransform, mainCamTransform;

    /// <summary>The player's collider while it is in the water.</summary>
    Collider? swimmer;

    protected override void OnStart()
    {
        myTransform = Owner;
        mainCamTransform = Camera.Main?.Owner;
        var rig = mainCamTransform?.Get<CameraKick>();
        (playerObj, weaponObj) = (rig?.playerObj, rig?.weaponObj);
        audioSource = Owner.Add(new SoundSource { Clip = underwaterSound, Loop = true, Volume = LoopVolume });
        KeepSceneLook();
        rippleEffect?.Stop();
    }

    /// <summary>The surface: the top of the water's box, in the world.</summary>
    public float Top => Owner.Get<BoxCollider>() is { } box ? Owner.ToWorld(box.Centre + new Vector3(0, box.Size.Y / 2, 0)).Y : Owner.Position.Y;

    protected override void OnPhysicsStep()
    {
        if (swimmer is not null)
            EnterWater(swimmer);
    }

    /// <summary>One step of a player in the water: how deep it is, and whether its eye is under the surface.</summary>
    public void EnterWater(Collider col)
    {
        if (Entrant.Of(col) is not { Tag: "Player" } swimmer || swimmer.Get<FPSRigidBodyWalker>() is not { } walker)
            return;
        var top = Top;
        walker.inWater = true;
        var head = HeadOf(col);
        walker.swimming = head - SwimDepth <= top;
        if (walker.swimming)
        {
            if (!swimTimeState)
                (walker.swimStartTime, swimTimeState) = (Clock.Time, true);
            walker.belowWater = head - UnderDepth <= top;
        }
        if (mainCamTransform is not { } camera)
            return;
        if (camera.Position.Y + CameraDip <= top)
        {
            if (!holdBreathState)
                Dive(walker);
            FollowWithBubbles(camera, top);
        }
        else
        {
            if (holdBreathState)
                Surface(walker);
            Ripple(walker, swimmer.Position, top);
        }
    }

    static float HeadOf(Collider col) => col switch
    {
        CapsuleCollider capsule => col.Owner.ToWorld(capsule.Centre).Y + capsule.Height / 2 * col.Owner.Scale.Y,
        BoxCollider box => col.Owner.ToWorld(box.Centre).Y + box.Size.Y / 2 * col.Owner.Scale.Y,
        SphereCollider ball => col.Owner.ToWorld(ball.Centre).Y + ball.Radius * col.Owner.Scale.Y,
        _ => col.Owner.Position.Y,
    };

    void ITriggerListener.OnEntered(Collider other)
    {
        var entrant = Entrant.Of(other);
        if (entrant.Tag == "Player")
        {
            swimmer = other;
            if (entrant.Get<FPSRigidBodyWalker>() is { } walker && (walker.jumping || !walker.grounded))
            {
                EnterWater(other);
                Splash(entrant);
            }
            return;
        }
        if ((Array.IndexOf(splashingTags, entrant.Tag) >= 0 || entrant.Name == ChestName) && entrant.Position.Y > Top - SplashDepth)
            Splash(entrant);
    }

    void ITriggerListener.OnLeft(Collider other)
    {
        if (!Entrant.IsPlayer(other))
            return;
        swimmer = null;
        swimTimeState = false;
        rippleEffect?.Stop();
        particlesEffect?.Stop();
        if (Entrant.Of(other).Get<FPSRigidBodyWalker>() is not { } walker)
            return;
        // Out sideways with the eye still under: the look above the water comes back all the same.
        if (holdBreathState)
            Surface(walker);
        (walker.inWater, walker.holdingBreath, walker.belowWater, walker.swimming) = (false, false, false, false);
        walker.canWaterJump = true;
    }
}
