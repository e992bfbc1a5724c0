namespace ColdBore.Shooter;

/// <summary>
/// The match's combat effects: impacts, blood, muzzle fire and zombie deaths, made from the scene's templates and
/// turned like the view so that they face the player. Impacts and blood come at most once per 0.2 s each, so that
/// rapid fire does not flood the scene.
/// </summary>
public sealed class EffectsManagerR : Component
{
    /// <summary>Seconds between two impacts, and between two bursts of blood.</summary>
    const float EffectGap = 0.2f;

    /// <summary>Game time of the last impact and of the last blood.</summary>
    public float preHitWallEffect, prebloodOutEffect;

    public void PlayHitWallEffect(Vector3 point)
    {
        if (Clock.Time - preHitWallEffect <= EffectGap)
            return;
        Make(GamePlayR.gameRes?.hitWallEffect, point);
        preHitWallEffect = Clock.Time;
    }

    public void PlayBloodOutEffect(Vector3 point)
    {
        if (Clock.Time - prebloodOutEffect <= EffectGap)
            return;
        var zombies = GameR.modeManager?.curMode == GameMode.ZombieMode;
        Make(zombies ? GamePlayR.gameRes?.bloodOutEffectGreen : GamePlayR.gameRes?.bloodOutEffectRed, point);
        prebloodOutEffect = Clock.Time;
    }

    /// <summary>A zombie's end where it fell; every death gets one.</summary>
    public void PlayZombieDieExplosion(Vector3 point) => Make(GamePlayR.gameRes?.zombieDieExplosion, point);

    /// <summary>The scene's muzzle fire, moved to a muzzle and played.</summary>
    public void PlayFireEffect(SceneObject point)
    {
        if (GamePlayR.gameRes?.fireEffect is not { } fire)
            return;
        fire.Owner.Position = point.Position;
        fire.Owner.Rotation = point.Rotation;
        fire.Play();
    }

    static void Make(Template? effect, Vector3 point) =>
        effect?.Create(point, Camera.Main?.Owner.Rotation ?? Quaternion.Identity);
}
