namespace ColdBore.Shooter;

/// <summary>The second terrorist's animation variants: all 0 when made, drawn by <see cref="init"/> when it starts.</summary>
public sealed class TAnimIndex2 : TAnimIndex
{
    /// <summary>Idle variant: 0 crouched, 1 standing.</summary>
    public float fIdle;

    public TAnimIndex2() : base(false) { }

    /// <summary>Every variant drawn anew; the second terrorist always begins a fight standing.</summary>
    public void init()
    {
        fIdle = Dice.Rules.Range(0, 2);
        fDie = Dice.Rules.Range(0, 4);
        fFindingPlayer = Dice.Rules.Range(0, 2);
        fRandowmWalk = Dice.Rules.Range(0, 2);
        fStandRunWalkOrCrouchShoot = 0;
    }
}
