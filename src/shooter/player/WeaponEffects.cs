/*
 * Answers a shot's hit with an effect turned along the surface normal and, except on bodies, an
 * impact sound. ImpactEffects takes the hit, the tag is checked for a body first, and otherwise
 * the object's layer picks the effect and sound set. The volume comes from the weapon currently in
 * hand, read at the moment of impact.
 */
namespace ColdBore.Shooter;

/// <summary>On the weapon root: each hit of a shot leaves an effect and a sound chosen by what was hit.</summary>
public sealed class WeaponEffects : Component
{
    /// <summary>Impact volumes: each pellet of a shotgun, a semi-automatic shot, any other.</summary>
    const float PelletVolume = 0.35f, SemiAutoVolume = 1, AutomaticVolume = 0.8f;

    public SceneObject? weaponObj;
    public Template? bloodEffect, brickEffect, metalEffect, woodEffect, concreteEffect, sandEffect, hitEffect, markObj;
    public Sound[] defaultImpactSounds = [], metalImpactSounds = [], woodImpactSounds = [];
    public Sound[] waterImpactSounds = [], glassImpactSounds = [], fleshImpactSounds = [];
    public Sound[] defaultImpactSoundsMelee = [], metalImpactSoundsMelee = [], woodImpactSoundsMelee = [], fleshImpactSoundsMelee = [];
    public Sound? hitSound;
    public float hitVolumeAmt = 1;

    /// <summary>
    /// The weapon in hand is looked up through PlayerWeapons on this object, so one assigned
    /// beforehand must carry that component.
    /// </summary>
    protected override void OnCreated() => weaponObj ??= Owner;

    public void ImpactEffects(RayHit hit) => ImpactEffects2(hit);

    void ImpactEffects2(RayHit hit)
    {
        var facing = Quaternion.Facing(hit.Normal);
        // Bodies are told by tag before the layer is looked at, and the early return leaves
        // hitSound and hitVolumeAmt from the previous hit.
        if (hit.Object.Tag is "GangsterBody" or "GangsterHead")
        {
            bloodEffect?.Create(hit.Point, facing);
            return;
        }
        var (effect, sounds) = hit.Object.Layer switch
        {
            Layers.Metal => (metalEffect, metalImpactSounds),
            Layers.Wood => (woodEffect, woodImpactSounds),
            Layers.Concrete => (concreteEffect, defaultImpactSounds),
            Layers.Sand => (sandEffect, defaultImpactSounds),
            _ => (brickEffect, defaultImpactSounds),
        };
        effect?.Create(hit.Point, facing);
        var weapon = weaponObj?.Get<PlayerWeapons>()?.CurrentBehavior;
        // Pellets come first because several land together: a semi-automatic shotgun plays each at
        // 0.35, not 1. With no weapon found, the volume is 0.8.
        hitVolumeAmt = weapon is { projectileCount: > 1 } ? PelletVolume : weapon is { semiAuto: true } ? SemiAutoVolume : AutomaticVolume;
        hitSound = SoundAt.PlayAny(sounds, hit.Point, hitVolumeAmt);
    }

    public void BulletMarks(RayHit hit) { }

    public void BulletTracers(Vector3 direction, SceneObject MuzzleFlashTransform, bool submerged) { }
}
