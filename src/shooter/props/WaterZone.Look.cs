namespace ColdBore.Shooter;

public sealed partial class WaterZone
{
    /// <summary>Bubbles float this far below the surface at most, in metres, and this far ahead of a deeper eye.</summary>
    const float BubbleDepth = 2.04f, BubblesAhead = 3.25f;

    /// <summary>Ripples and trails lie this far over the surface, in metres, so they are drawn above it.</summary>
    const float OverSurface = 0.0005f;

    /// <summary>A moving swimmer leaves a splash trail at most this often, in seconds.</summary>
    const float TrailInterval = 0.075f;

    /// <summary>The fast splash starts this far under the surface, the others just over it, in metres.</summary>
    const float FastSplashDepth = 0.15f, SplashLift = 0.01f;

    public const string FastSplashName = "FastSplash";

    /// <summary>A linear fog is drawn as the exponential fog that leaves this share of colour at its end: about 5%.</summary>
    const float LinearFogThickness = 3;

    void KeepSceneLook()
    {
        var air = Atmosphere.Current;
        fogEnabled = air.FogDensity > 0;
        (origFogColor, origFogDensity, origFogMode) = (air.FogColor, air.FogDensity, FogMode.Exponential);
        (origLinearFogStart, origLinearFogEnd) = (0, air.FogDensity > 0 ? LinearFogThickness / air.FogDensity : 0);
        origLightColor = air.SkyLight;
        origSunightColor = SunlightObj?.Color ?? air.SunLight;
    }

    void Dive(FPSRigidBodyWalker walker)
    {
        walker.holdingBreath = true;
        walker.diveStartTime = Clock.Time;
        if (audioSource is not null)
            PlayOrResume(audioSource);
        foreach (var source in aboveWaterAudioSources)
            source?.Pause();
        if (particlesEffect is not null)
        {
            particlesEffect.Enabled = true;
            particlesEffect.Play();
        }
        rippleEffect?.Stop();
        if (weaponObj?.Get<PlayerWeapons>() is { } weapons)
            weapons.waterMuzzleFlashColor = underwaterFogColor with { A = weapons.waterMuzzleFlashColor.A };
        SetLook(underwaterFogEnabled, underwaterFogColor, FogDensity(underwaterFogMode, underwaterFogDensity, underwaterLinearFogEnd),
            underwaterLightColor, underwaterSunightColor);
        FlipPlane(180);
        holdBreathState = true;
    }

    void Surface(FPSRigidBodyWalker walker)
    {
        walker.holdingBreath = false;
        audioSource?.Pause();
        foreach (var source in aboveWaterAudioSources)
        {
            if (source is not null)
                PlayOrResume(source);
        }
        if (particlesEffect is not null)
        {
            particlesEffect.Stop();
            particlesEffect.Enabled = false;
        }
        SetLook(fogEnabled, origFogColor, origFogDensity, origLightColor, origSunightColor);
        FlipPlane(0);
        holdBreathState = false;
    }

    static void PlayOrResume(SoundSource source)
    {
        source.Resume();
        if (!source.IsPlaying)
            source.Play();
    }

    static float FogDensity(FogMode mode, float density, float linearEnd) =>
        mode == FogMode.Linear ? (linearEnd > 0 ? LinearFogThickness / linearEnd : 0) : density;

    void SetLook(bool fog, Color fogColour, float density, Color ambient, Color sun)
    {
        var air = Atmosphere.Current;
        air.FogColor = fogColour;
        air.FogDensity = fog ? density : 0;
        air.SkyLight = ambient;
        if (SunlightObj is not null)
            SunlightObj.Color = sun;
        else
            air.SunLight = sun;
    }

    void FlipPlane(float roll)
    {
        if (waterPlane is null || !flipWaterPlane)
            return;
        waterPlaneRot.Z = roll;
        waterPlane.LocalAngles = new Vector3(waterPlaneRot.X, waterPlaneRot.Y, roll);
    }

    /// <summary>Bubbles drift about the eye; deep down they rise ahead of it.</summary>
    void FollowWithBubbles(SceneObject camera, float top)
    {
        var eye = camera.Position;
        if (top - BubbleDepth <= eye.Y)
            (particlesYPos, particleForwardPos) = (top - BubbleDepth, 0);
        else
            (particlesYPos, particleForwardPos) = (eye.Y, BubblesAhead);
        particlesEffect?.Owner.Position = new Vector3(eye.X, particlesYPos, eye.Z) + camera.Forward * particleForwardPos;
    }

    /// <summary>Standing still makes rings about the player; moving leaves a trail of small splashes.</summary>
    void Ripple(FPSRigidBodyWalker walker, Vector3 at, float top)
    {
        var onSurface = new Vector3(at.X, top + OverSurface, at.Z);
        if (walker.inputX == 0 && walker.inputY == 0)
        {
            if (rippleEffect is not null)
            {
                rippleEffect.Play();
                rippleEffect.Owner.Position = onSurface;
            }
            return;
        }
        rippleEffect?.Stop();
        if (Clock.Time - splashTrailTime <= TrailInterval)
            return;
        trailPos = onSurface;
        PlayAll(splashTrail, trailPos, trailPos.Y, trailPos.Y);
        splashTrailTime = Clock.Time;
    }

    void Splash(SceneObject thing)
    {
        SoundAt.Play(playerObj?.Get<Footsteps>()?.waterLand, thing.Position);
        var top = Top;
        splashPos = thing.Position with { Y = top + SplashLift };
        PlayAll(waterSplash, splashPos, top - FastSplashDepth, splashPos.Y);
    }

    /// <summary>Each particle system below the node, placed over the point and upright as the node stands, plays once more.</summary>
    static void PlayAll(SceneObject? node, Vector3 at, float fastHeight, float height)
    {
        if (node is null)
            return;
        var upright = Quaternion.Between(Vector3.Up, node.Up);
        foreach (var child in node.Children)
        {
            if (child.Get<Emitter>() is not { } emitter)
                continue;
            child.Position = at with { Y = child.Name == FastSplashName ? fastHeight : height };
            child.Rotation = upright;
            emitter.Play();
        }
    }
}
