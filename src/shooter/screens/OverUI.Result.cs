/*
 * Fills the result panel when a match ends and books its outcome. ShowQOver resets the panel, then
 * BookMode picks the mode's static counters and hands them to BookLevel or BookGangsters, or
 * handles elite mode itself. Those show the totals, pay the match coins and, on a win, schedule
 * the stars through delayed calls. Kills and coins are added anew on every pass, so ShowQOver must
 * run once per match, after the counters and GameManagerR.rewardCoins are final.
 */
using System.Globalization;

namespace ColdBore.Shooter;

/// <summary>What the result panel shows of the match, the statistics and coins it books, and the stars.</summary>
public sealed partial class OverUI
{
    /// <summary>Accuracy above which a win earns three stars, and above which it earns two.</summary>
    const float ThreeStarAccuracy = 0.7f, TwoStarAccuracy = 0.5f;

    public void ShowQOver()
    {
        var match = GameR.gameManager!;
        var won = match.bWin;
        QDT.qdt?.ShowResult(false, false);
        btnEnable = false;
        // Must come before BookMode, which schedules this match's stars; clearing afterwards would
        // cancel them.
        ClearAllStars();
        PlayUI.SetActive(slider, false);
        if (won)
            GamePlayR.gameSoundResPlay?.PlayWin();
        else
            GamePlayR.gameSoundResPlay?.PlayLost();
        PlayUI.SetActive(starBg, won);

        BookMode(GameR.modeManager!.curMode, won);
        PlayUI.playUIScript?.ShowPlay(false);
        PromotionIcon.Show(ref bShowedSelfAdIcon, ref sdkSelfAds, resultPanel);
    }

    /// <summary>
    /// A mode without a case here books nothing. Elite mode shows no stars, even on a win.
    /// </summary>
    void BookMode(GameMode mode, bool won)
    {
        var player = PlayerRManager.player!;
        switch (mode)
        {
            case GameMode.ZombieMode:
                BookLevel(ZombieQModeManager.killedCount, ZombieQModeManager.headshots, ZombieQModeManager.playTime, ref ZombieQModeManager.curSelectLevel, mode, won);
                break;
            case GameMode.HostageRescue:
                BookLevel(HostageRescueModeManager.killedCount, HostageRescueModeManager.headshots, HostageRescueModeManager.playTime, ref HostageRescueModeManager.curSelectLevel, mode, won);
                break;
            case GameMode.BreakBomb:
                BookLevel(BreakBombModeManager.killedCount, BreakBombModeManager.headshots, BreakBombModeManager.playTime, ref BreakBombModeManager.curSelectLevel, mode, won);
                break;
            case GameMode.LevelMode:
                BookLevel(LevelModeManager.killedCount, LevelModeManager.headshots, LevelModeManager.playTime, ref LevelModeManager.curSelectLevel, mode, won);
                break;
            case GameMode.EliteMode:
                ShowTotals(EliteQModeManager.killedCount, EliteQModeManager.headshots, EliteQModeManager.playTime);
                PlayUI.SetActive(levelObj, false);
                AddMatchCoins();
                player.setETJ(won, EliteQModeManager.killedCount, EliteQModeManager.headshots);
                break;
            case GameMode.CompetitiveMode or GameMode.SniperMode or GameMode.KnifeMode:
                BookGangsters(mode, won);
                break;
        }
    }

    /// <summary>
    /// Books a mode played in levels. The level comes by reference to the manager's static field,
    /// so the step up after a win outlives the scene reload in Replay, and Restart can step it back
    /// for the timed modes.
    /// </summary>
    void BookLevel(int killed, int heads, float started, ref int curSelectLevel, GameMode mode, bool won)
    {
        PlayerRManager.player!.AddKillCount(killed);
        ShowTotals(killed, heads, started);
        PlayUI.SetActive(levelObj, true);
        AddMatchCoins();
        if (level is not null)
            level.Text = "L" + curSelectLevel.ToString(CultureInfo.InvariantCulture);
        if (!won)
            return;

        var player = PlayerRManager.player!;
        var accuracy = (float)player.shoothited / player.shootCount;
        Log.Info(player.shoothited + " " + player.shootCount + " score:" + accuracy.ToString(CultureInfo.InvariantCulture));
        // A win without a single hit takes three stars without looking at the accuracy, which also
        // keeps 0 / 0 out of StarsFor; BookGangsters has no such exception.
        var count = player.shoothited == 0 ? 3 : StarsFor(accuracy);
        ShowStars(count);
        // Maps count from 1 but stars are stored from 0; without a map manager the first map is
        // taken.
        var map = (GameR.mapManager?.curMapIndex1 ?? 1) - 1;
        // Only a better result is stored, so replaying a level badly keeps its earlier stars.
        var modes = GameR.modeManager!;
        if (modes.getStars(mode, map, curSelectLevel) < count)
            modes.setStars(mode, map, curSelectLevel, count);
        // Comes last, because the label and the stored stars belong to the level just played.
        curSelectLevel++;
    }

    void BookGangsters(GameMode mode, bool won)
    {
        var player = PlayerRManager.player!;
        var (killed, heads) = (GangsterQModeManager.killedCount, GangsterQModeManager.headshots);
        player.AddKillCount(killed);
        ShowTotals(killed, heads, GangsterQModeManager.playTime);
        switch (mode)
        {
            case GameMode.CompetitiveMode: player.setCTJ(won, killed, heads); break;
            case GameMode.SniperMode: player.setSTJ(won, killed, heads); break;
            // Only knife mode gets here, as BookMode sends just three modes.
            default: player.setKTJ(won, killed, heads); break;
        }
        PlayUI.SetActive(levelObj, false);
        AddMatchCoins();

        // A match without a shot fired reads 0 / 0, which passes neither mark: one star.
        if (won)
            ShowStars(StarsFor((float)player.shoothited / player.shootCount));
    }

    /// <summary>
    /// Both marks are exclusive: 8 hits of 10 shots earn three stars, 7 of 10 two, and 5 of 10 one.
    /// </summary>
    static int StarsFor(float accuracy) => accuracy > ThreeStarAccuracy ? 3 : accuracy > TwoStarAccuracy ? 2 : 1;

    void ShowTotals(int killed, int heads, float started)
    {
        SetNumber(kills, killed);
        SetNumber(headShots, heads);
        // The started value is a clock reading, not a duration: from 12.5 to 75.2 shows 62, the
        // fraction being cut off.
        SetNumber(time, (int)(Clock.Time - started));
        SetNumber(reward, GameManagerR.rewardCoins);
    }

    /// <summary>The match's coins, booked once and saved; the kills paid nothing on their own.</summary>
    static void AddMatchCoins()
    {
        var player = PlayerRManager.player!;
        player.setCoins(Shop.AddClamped(player.getCoins(), GameManagerR.rewardCoins));
    }

    static void SetNumber(Label? label, int value)
    {
        if (label is not null)
            label.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Stars appear one by one, a second apart. Each has its own parameterless method so that
    /// ClearAllStars can cancel it by name.
    /// </summary>
    void ShowStars(int count)
    {
        CallAfter(1, star1);
        if (count >= 2)
            CallAfter(2, star2);
        if (count >= 3)
            CallAfter(3, star3);
    }

    public void star1() => ShowStar(0);

    public void star2() => ShowStar(1);

    public void star3() => ShowStar(2);

    void ShowStar(int index)
    {
        // A panel with fewer than three star objects just shows those it has.
        if (index < stars.Length)
            PlayUI.SetActive(stars[index], true);
    }

    /// <summary>
    /// Cancels pending stars before hiding them; otherwise one still waiting would light up again
    /// after the clearing.
    /// </summary>
    public void ClearAllStars()
    {
        CancelCalls(star1);
        CancelCalls(star2);
        CancelCalls(star3);
        foreach (var star in stars)
            PlayUI.SetActive(star, false);
    }
}
