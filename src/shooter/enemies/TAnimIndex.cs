namespace ColdBore.Shooter;

/// <summary>
/// The first terrorist's animation variants, whole numbers held as floats because the state graph blends by them.
/// Each is drawn when the terrorist is made.
/// </summary>
public class TAnimIndex
{
    /// <summary>Three draws in ten make the next fighting pose a moving one.</summary>
    const int MovingPoseAbove = 6;

    /// <summary>Death variant, 0 to 3.</summary>
    public float fDie;

    /// <summary>0 walks, 1 runs while wandering.</summary>
    public float fRandowmWalk;

    /// <summary>0 walks, 1 runs while searching.</summary>
    public float fFindingPlayer;

    /// <summary>The fighting pose: 0 stand, 1 crouch, 2 walk, 3 run.</summary>
    public float fStandRunWalkOrCrouchShoot;

    public TAnimIndex() : this(true) { }

    protected TAnimIndex(bool drawn)
    {
        if (!drawn)
            return;
        fDie = Dice.Rules.Range(0, 4);
        fRandowmWalk = Dice.Rules.Range(0, 2);
        fFindingPlayer = Dice.Rules.Range(0, 2);
        fStandRunWalkOrCrouchShoot = Dice.Rules.Range(0, 4);
    }

    public void RandomFindingPlayer() => fFindingPlayer = Dice.Rules.Range(0, 2);

    public void RandowmWalk() => fRandowmWalk = Dice.Rules.Range(0, 2);

    public void RandowmStandRunOrWalkShoot() =>
        fStandRunWalkOrCrouchShoot = Dice.Rules.Range(0, 10) > MovingPoseAbove ? Dice.Rules.Range(2, 4) : Dice.Rules.Range(0, 2);
}
