namespace ColdBore.Shooter;

/// <summary>The elite numbers for a gangster of the first family, the same as the elite terrorists get.</summary>
public static class EliteGangsters
{
    public static void Equip(GangsterQ gangster, int wave, int number)
    {
        gangster.attackforce = NumericalEliteModeManager.getAtk(number, wave);
        gangster.defense = ModeNumbers.Defense;
        gangster.blood = gangster.fullBlood = ModeNumbers.Hp;
        gangster.attackTimeInterval = gangster.gtType == GType.GTAK47 ? ModeNumbers.AK47Interval : ModeNumbers.M4Interval;
        gangster.hitPlayRandom = NumericalEliteModeManager.getHitRateGangster();
    }
}
