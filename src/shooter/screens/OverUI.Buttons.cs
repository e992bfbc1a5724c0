namespace ColdBore.Shooter;

/// <summary>The result screen's buttons, and the five-fold coins of a rewarded video.</summary>
public sealed partial class OverUI
{
    /// <summary>The rewarded video multiplies the match's coins by this.</summary>
    const int VideoCoinFactor = 5;

    /// <summary>The reward kind of the five-fold coins.</summary>
    const int GetX5CoinsKind = 3;

    /// <summary>Leaderboards by map: one for map 2, one for map 4, and one that maps 1 and 3 share.</summary>
    static readonly string[] boards = ["", "levels-maps-1-3", "levels-map-2", "levels-maps-1-3", "levels-map-4"];

    public void ResponseQOverBtn()
    {
        if (GameR.gameState == GameState.PROGRESS)
            return;
        switch (BtnClick.btnname)
        {
            case "RestartBtn": Restart(); break;
            case "NextLevelBtn": Replay(); break;
            case "MenuBtn":
                if (!HeldLoad.CanLoad(LScene))
                    return;
                AdsManager.ShowBanner();
                ClearAllStars();
                StartSequence(HeldLoad.Load(LScene));
                ShowProgressUI();
                break;
            case "GetFreeCoinsBtn": AdsManager.ShowRewardAds(Reward, GetX5CoinsKind, null); break;
            case "RankBtn": Rank(); break;
            case "RateBtn": GameManager.RateGame(); break;
            case "ShareBtn": GameManager.ShareOther(); break;
            case "MoreBtn": SelfAdsMgr.Instance.ShowMoreSelfAd(false, null, 10); break;
            case "Game1": GameManager.OpenDownload(GameR.game1); break;
        }
    }

    /// <summary>The same level again: the timed modes step back to the level just won; the zombie mode keeps the next.</summary>
    void Restart()
    {
        if (GameR.gameManager!.bWin)
        {
            switch (GameR.modeManager!.curMode)
            {
                case GameMode.HostageRescue: HostageRescueModeManager.curSelectLevel--; break;
                case GameMode.BreakBomb: BreakBombModeManager.curSelectLevel--; break;
                case GameMode.LevelMode: LevelModeManager.curSelectLevel--; break;
            }
        }
        Replay();
    }

    void Replay()
    {
        AdsManager.HideBanner();
        PlayerRManager.player!.blood = PlayerR.FullBlood;
        at?.PlayBack();
        Scenes.Load(Scenes.CurrentName);
    }

    void Rank()
    {
        var player = PlayerRManager.player!;
        var map = GameR.mapManager?.curMapIndex1 ?? 1;
        if (GameR.modeManager!.curMode == GameMode.CompetitiveMode)
            player.getCTJ(map);
        if (map is >= 1 and <= 4)
            GameManager.submitScore(boards[map], GameR.modeManager.getLevelModeLevel(map - 1));
        GameManager.ShowLeaderboardsRequested();
    }

    /// <summary>The rewarded video's payment: five times the match's coins, once.</summary>
    public void Reward()
    {
        var player = PlayerRManager.player!;
        var amount = VideoCoinFactor * GameManagerR.rewardCoins;
        player.setCoins(Shop.AddClamped(player.getCoins(), amount));
        ShowMessage.msg?.showMsg("Got " + amount + " Coins.");
        PlayUI.SetActive(resultPanel?.Branch(inactiveToo: true).FirstOrDefault(part => part.Name == "GetFreeCoinsBtn"), false);
    }

    public void More() => PromotionIcon.OpenRandomGame();

    public void OpenDownloadGame() => GameManager.OpenDownload(GameR.game2);
}
