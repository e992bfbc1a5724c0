namespace ColdBore.Shooter;

/// <summary>The heavy semi-automatic rifle family: a slow magazine change, 1.9 s from out to in.</summary>
public sealed class As50gSoundController : GunSoundController
{
    protected override float ClipInDelay => 1.9f;
}
