namespace ColdBore.Shooter;

/// <summary>
/// The first terrorist of the hostage mode: its kills count in the hostage mode's totals, and when the rules send
/// it to guard a hostage it walks to one and stands beside it until it sees the player.
/// </summary>
public class TerroristForResuedHostage : Terrorist
{
    /// <summary>Every hostage of the scene, found by the first guard of this class that looks.</summary>
    public static SceneObject[]? hostageObjs;

    /// <summary>This guard's hostage, chosen once for its life.</summary>
    public SceneObject? hostageTran;

    /// <summary>Has gone for its hostage: from then on a lost player sends it back there rather than searching.</summary>
    public bool bNursedHostage;

    protected override void Killed(bool bHitHead) => TakeHit(bHitHead, KillBook.HostageRescue, keepAgent: false);

    protected override void SeekHostageAi() => SeekHostage(ref hostageObjs, ref hostageTran, ref bNursedHostage);

    protected override void NurseHostage() => GuardHostage(hostageTran, ref bNursedHostage);

    protected override void PlayFightingAi() => GuardFight(bNursedHostage);
}
