/*
 * Copies the match's numbers onto the HUD and ends a timed match when its time is up.
 * updatePlayData redraws the counters after a change, and FollowAmmunition, run each frame from
 * OnFrame, calls it when the ammunition on show is out of date. StartShowTime runs the separate
 * countdown, which reads limit and start through TimeLimit and hands a lost match to
 * OverUI.ShowGameOver. The two meet in ShowModeData, which decides whether the countdown row is
 * visible.
 */
using System.Globalization;

namespace ColdBore.Shooter;

/// <summary>The HUD's counters and bars, and the countdown of the timed modes.</summary>
public sealed partial class PlayUI
{
    const string ShowTimeSequence = "ShowTime";

    /// <summary>What the ammunition counter last showed, so that a reload or a draw elsewhere is seen and shown.</summary>
    int shownGun = -1, shownBullets = -1, shownClips = -1;

    /// <summary>
    /// The managers and the player must exist, as nothing here checks for them. It also records
    /// gun, bullets and clips as shown, which keeps FollowAmmunition from redrawing until one of
    /// them moves.
    /// </summary>
    public void updatePlayData()
    {
        var weapons = GameR.weaponManager!;
        var props = GameR.propManager!;
        var player = PlayerRManager.player!;
        var mode = GameR.modeManager!.curMode;
        var weapon = weapons.GetCurSelectWeapon();
        var gun = weapons.getCurSelectedGun();

        SetActive(sniperShot, weapon.bSniper);
        (shownGun, shownBullets, shownClips) = (gun, weapon.bullets, weapon.clips);
        SetText(gunClip, gun == (int)GUNS.BOMB ? "0" : Number(weapon.bullets) + "/" + Number(weapon.clips));
        SetText(medicalCount, "X" + Number(props.getMedical().count));
        SetText(coinsCount, Number(player.getCoins()));
        SetText(eggCount, "X" + Number(props.getDecoy().count));
        // The bar takes a fraction: health 40 fills 0.4 of it.
        if (bloodSlider is not null)
            bloodSlider.Amount = player.blood * 0.01f;
        SetText(hp, "HP|" + Number((int)player.blood));
        ShowModeData(mode);

        if (mode != GameMode.MixedMode)
            SetActive(snperIcon, weapons.isJujiCurSelectGun());
    }

    void ShowModeData(GameMode mode)
    {
        // A mode without a case leaves labels and rows as they stand.
        switch (mode)
        {
            case GameMode.CompetitiveMode or GameMode.SniperMode or GameMode.KnifeMode:
                SetText(killCount, Number(GangsterQModeManager.killedCount) + "/" + Number(GangsterQModeManager.gangstersCount));
                ShowObjectives(level: false, objective: false, countdown: false);
                break;
            case GameMode.ZombieMode:
                // Bosses count toward the total: 20 zombies, 1 boss and 2 medium bosses with 3
                // killed read 3/23.
                var zombies = ZombieQModeManager.zombiesCount + ZombieQModeManager.bossCount + ZombieQModeManager.mediumBossCount;
                SetText(killCount, Number(ZombieQModeManager.killedCount) + "/" + Number(zombies));
                ShowObjectives(level: true, objective: false, countdown: false);
                SetText(curLevel, "L" + Number(ZombieQModeManager.curSelectLevel));
                break;
            case GameMode.EliteMode:
                SetText(killCount, Number(EliteQModeManager.killedCount));
                SetActive(curLevel?.Owner.Parent, false);
                break;
            case GameMode.HostageRescue:
                ShowTimed(HostageRescueModeManager.killedCount, HostageRescueModeManager.gangstersCount, HostageRescueModeManager.curSelectLevel,
                    HostageRescueModeManager.hasRescueHostageCount, HostageRescueModeManager.needRescueHostageCount, caption: true);
                break;
            case GameMode.BreakBomb:
                ShowTimed(BreakBombModeManager.killedCount, BreakBombModeManager.gangstersCount, BreakBombModeManager.curSelectLevel,
                    BreakBombModeManager.hasBreakedBombCount, BreakBombModeManager.needBreakBombCount, caption: true);
                break;
            case GameMode.LevelMode:
                ShowTimed(LevelModeManager.killedCount, LevelModeManager.gangstersCount, LevelModeManager.curSelectLevel,
                    LevelModeManager.hasBreakedBombCount, LevelModeManager.needBreakBombCount, caption: false);
                break;
        }
    }

    void ShowTimed(int kills, int enemies, int level, int done, int needed, bool caption)
    {
        SetText(killCount, Number(kills) + "/" + Number(enemies));
        ShowObjectives(level: true, objective: true, countdown: true);
        SetText(curLevel, "L" + Number(level));
        SetText(task, Number(done) + "/" + Number(needed));
        // Must follow ShowObjectives, which has just turned the caption on; LevelMode passes false
        // to take it off again.
        SetActive(taskname?.Owner.Parent, caption);
    }

    void ShowObjectives(bool level, bool objective, bool countdown)
    {
        SetActive(curLevel?.Owner.Parent, level);
        SetActive(taskname?.Owner.Parent, objective);
        // The count stands beside the caption, so that the level mode can show it without one.
        SetActive(task?.Owner.Parent, objective);
        SetActive(leftTime?.Owner.Parent, countdown);
    }

    public void StartShowTime()
    {
        // Stops a countdown still running, or a restart would leave two of them working on the
        // same label.
        StopSequences(ShowTimeSequence);
        StartSequence(ShowTime(), ShowTimeSequence);
    }

    /// <summary>Once a second of game time, so a pause does not stop the clock; ends once the state leaves play.</summary>
    IEnumerable<Wait> ShowTime()
    {
        // Starts at 1 just to enter the loop; left gets its real value once play and a time limit
        // are found.
        for (var left = 1; left >= 0;)
        {
            // Outside play the loop looks again a second later and shows nothing new; the time
            // spent there still counts, because left is worked out from the start time.
            if (GameR.gameState != GameState.GAMEPLAY)
            {
                yield return Wait.Seconds(1);
                continue;
            }
            if (TimeLimit() is not { } timing)
            {
                yield return Wait.Seconds(1);
                continue;
            }
            // With a limit of 180, a start at 10 and a clock of 72.7, the 117.3 left is cut to 117
            // and shown as 01:57. Less than a full second left becomes 0 and ends the match.
            left = (int)(timing.Limit - (Clock.Time - timing.Started));
            // Time passed in a pause can take left below zero; the label stops at 00:00.
            var shown = Math.Max(left, 0);
            SetText(leftTime, (shown / 60).ToString("00", CultureInfo.InvariantCulture) + ":" + (shown % 60).ToString("00", CultureInfo.InvariantCulture));
            if (left <= 0 && GameR.gameManager is { } match)
            {
                // Set before the call, since ShowGameOver reads bWin to choose the result; reason
                // 1 gives the TIME UP line.
                match.bGameOver = true;
                match.bWin = false;
                OverUI.overUIScript?.ShowGameOver(1);
            }
            // Once ShowGameOver has set QGAMEOVER, this ends the sequence.
            if (GameR.gameState != GameState.GAMEPLAY)
                yield break;
            yield return Wait.Seconds(1);
        }
    }

    static (float Limit, float Started)? TimeLimit() => GameR.modeManager?.curMode switch
    {
        GameMode.HostageRescue => (HostageRescueModeManager.timeLimit, HostageRescueModeManager.playTime),
        GameMode.BreakBomb => (BreakBombModeManager.timeLimit, BreakBombModeManager.playTime),
        GameMode.LevelMode => (LevelModeManager.timeLimit, LevelModeManager.playTime),
        _ => null,
    };

    /// <summary>A reload or a draw changes the clip without telling the HUD; the counter catches up on the next frame.</summary>
    void FollowAmmunition()
    {
        var weapons = GameR.weaponManager;
        if (weapons is null || PlayerRManager.player is null)
            return;
        var weapon = weapons.GetCurSelectWeapon();
        // One round fired, say 30 to 29, is enough to redraw the HUD; with nothing moved the frame
        // costs three comparisons.
        if (weapons.getCurSelectedGun() != shownGun || weapon.bullets != shownBullets || weapon.clips != shownClips)
            updatePlayData();
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    static void SetText(Label? label, string text)
    {
        if (label is not null)
            label.Text = text;
    }
}
