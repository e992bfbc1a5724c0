namespace ColdBore.Shooter;

/// <summary>The player's footsteps and landings, by the surface underfoot.</summary>
public sealed class Footsteps : Component
{
    /// <summary>No step sounds this soon after a landing, in seconds: the landing has its own.</summary>
    const float QuietAfterLanding = 0.4f;

    public SceneObject? playerObj, cameraTransform;

    /// <summary>The tag of the surface under the player: "Dirt", "Wood" or "Metal".</summary>
    public string materialType = "";

    public float volumeAmt = 1;
    public Sound[] dirtSteps = [], woodSteps = [], metalSteps = [], waterSounds = [], climbSounds = [];
    public float dirtStepVol = 1, woodStepVol = 1, metalStepVol = 1, waterSoundVol = 1, climbSoundVol = 1;
    public Sound? dirtLand, woodLand, metalLand, waterLand, footStepClip;

    FPSRigidBodyWalker? walker;

    protected override void OnStart()
    {
        playerObj = Owner;
        cameraTransform = Camera.Main?.Owner;
        walker = Owner.Get<FPSRigidBodyWalker>();
    }

    public void FootstepSfx()
    {
        if (walker is null)
            return;
        Sound[] clips;
        if (walker.climbing)
            (clips, volumeAmt) = (climbSounds, climbSoundVol);
        else if (walker.inWater)
            (clips, volumeAmt) = (waterSounds, waterSoundVol);
        else if (walker.grounded && Clock.Time - walker.landStartTime > QuietAfterLanding)
        {
            (clips, volumeAmt) = materialType switch
            {
                "Wood" => (woodSteps, woodStepVol),
                "Metal" => (metalSteps, metalStepVol),
                _ => (dirtSteps, dirtStepVol),
            };
        }
        else
            return;
        footStepClip = SoundAt.PlayAny(clips, cameraTransform?.Position ?? Owner.Position, volumeAmt) ?? footStepClip;
    }
}
