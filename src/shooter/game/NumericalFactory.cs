/*
 * Fills in a role's attack, defense, health, shot interval and hit rate. EquipZombieNumerical
 * chooses by the current mode, taking the skill from that mode's manager, and
 * EquipZombieEliteModeNumerical works from the wave instead. Most values are rolled or computed
 * once per call and then stay on the role, so two enemies of one wave can differ.
 */
namespace ColdBore.Shooter;

/// <summary>Gives a newly spawned enemy its numbers for the current mode.</summary>
public static class NumericalFactory
{
    const float MinShotInterval = 0.15f, MaxShotInterval = 0.2f;
    const float KnifeHitRatePerSkill = 0.002f, KnifeBaseHitRate = 0.4f;

    /// <summary>Numbers of a gangster of the competitive, hostage, bomb and level modes.</summary>
    public static void EquipZombieNumerical(RoleI role, bool bZombie)
    {
        // A role in a mode not listed here keeps the numbers it came with.
        switch (GameR.modeManager!.curMode)
        {
            case GameMode.CompetitiveMode or GameMode.HostageRescue or GameMode.BreakBomb or GameMode.LevelMode:
                role.attackforce = NumericalCompetitiveModeManager.getAtk();
                role.defense = ModeNumbers.Defense;
                role.blood = ModeNumbers.Hp;
                role.attackTimeInterval = Dice.Rules.Range(MinShotInterval, MaxShotInterval);
                // The level mode falls to the last arm and shares the skill of the bomb mode.
                role.roleAi = GameR.modeManager.curMode switch
                {
                    GameMode.CompetitiveMode => GangsterQModeManager.ai,
                    GameMode.HostageRescue => HostageRescueModeManager.ai,
                    _ => BreakBombModeManager.ai,
                };
                // Reads roleAi, so it must come after the skill is set. With skill 50 the rate is
                // 50 * 0.006 + 0.15 = 0.45, or 0.1 while fewer than five matches have been played.
                role.hitPlayRandom = NumericalCompetitiveModeManager.getHitRate(role.roleAi);
                Log.Info("gangster.hitPlayRandom:" + role.hitPlayRandom);
                Log.Info("rewardCoins:" + 0);
                break;
            case GameMode.KnifeMode:
                role.attackforce = NumericalKnifeModeManager.getAtk();
                role.defense = ModeNumbers.Defense;
                role.blood = ModeNumbers.Hp;
                role.attackTimeInterval = NumericalKnifeModeManager.AttackTimeInterval;
                role.roleAi = GangsterQModeManager.ai;
                role.hitPlayRandom = GangsterQModeManager.ai * KnifeHitRatePerSkill + KnifeBaseHitRate;
                break;
        }
    }

    /// <summary>Numbers of an elite-mode gangster, by the wave and its size.</summary>
    public static void EquipZombieEliteModeNumerical(RoleI role, bool bZombie, int wave, int number)
    {
        // Zombies leave here unchanged.
        if (bZombie)
            return;
        // A wave of 3 enemies at wave 5 gives (0.2 + 1 + 1) * 7 = 15.4; the result is capped at
        // 20.
        role.attackforce = NumericalEliteModeManager.getAtk(number, wave);
        role.defense = ModeNumbers.Defense;
        role.blood = ModeNumbers.Hp;
        role.attackTimeInterval = role.gtType == GType.GTAK47 ? ModeNumbers.AK47Interval : ModeNumbers.M4Interval;
        role.hitPlayRandom = NumericalEliteModeManager.getHitRateGangster();
    }
}
