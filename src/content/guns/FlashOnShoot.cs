namespace ColdBore.Content;

/// <summary>
/// Shows the muzzle flash for a moment when its object is sent "Shoot", each time turned and sized a little
/// differently, and puffs smoke from the muzzle.
/// </summary>
public sealed class FlashOnShoot(Model flash, Emitter smoke) : Component
{
    /// <summary>Seconds the flash stays lit: two or three frames.</summary>
    public const float LitSeconds = 0.045f;

    float litUntil = float.NegativeInfinity;

    public void Shoot()
    {
        var dice = Dice.Effects;
        flash.Owner.LocalAngles = new(0, 0, dice.Range(0f, 360f));
        flash.Owner.LocalScale = new Vector3(dice.Range(0.8f, 1.15f), dice.Range(0.8f, 1.15f), dice.Range(0.75f, 1.25f));
        flash.Enabled = true;
        litUntil = Clock.Time + LitSeconds;
        smoke.Emit(MuzzleSmoke.Puff);
    }

    protected override void OnFrame()
    {
        if (flash.Enabled && Clock.Time >= litUntil)
            flash.Enabled = false;
    }
}
