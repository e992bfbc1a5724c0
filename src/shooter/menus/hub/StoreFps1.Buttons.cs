using System.Globalization;

namespace ColdBore.Shooter;

/// <summary>The hub's one click handler, and the rewards, achievements and leaderboards that its buttons ask for.</summary>
public sealed partial class StoreFps1
{
    /// <summary>Coins of one rewarded video watched for coins.</summary>
    const int RewardCoins = 2000;

    /// <summary>What a developer's click on the free coins gives in a desktop test build.</summary>
    const int DeveloperCoins = 10_000_000;

    /// <summary>The reward kind of a weapon trial.</summary>
    const int TrialKind = 0;

    /// <summary>A level past this many on any map unlocks the achievement.</summary>
    const int AchievementLevel = 5;
    const float WinsToLevel = 0.3f;

    public const string Achievement = "five-levels", BoardMaps13 = "levels-maps-1-3", BoardMap2 = "levels-map-2", BoardMap4 = "levels-map-4";

    /// <summary>The developer build pays the free coins outright; the shipped game never sets it.</summary>
    public static bool bEditorOnWindows;

    public void OnClick()
    {
        var name = Button.Current?.Owner.Name ?? "";
        Log.Info(name);
        if (GameR.gameState is GameState.PROGRESS or GameState.MENU or GameState.EXIT or GameState.TRYGUN)
            return;
        if (!Respond(name))
            GameR.gameSoundRes?.ButtonClick();
    }

    /// <summary>Answers one button; true when the response made its own sound, or none.</summary>
    bool Respond(string name)
    {
        var anim = UIAnimation._instance;
        switch (name)
        {
            case "CoinsBtn": ShowShop(); break;
            case "ShopBtn":
                anim?.HIdeWpUI();
                anim?.HideSetUI();
                anim?.HideRankUI();
                ShowShop();
                break;
            case "weaponBtn":
                anim?.HideCoinUI();
                anim?.HideSetUI();
                anim?.HideRankUI();
                ShowWp();
                break;
            case "SettingBtn":
                anim?.HideCoinUI();
                anim?.HIdeWpUI();
                anim?.HideRankUI();
                ShowSetting();
                break;
            case "rankBtn":
                anim?.HideSetUI();
                anim?.HideCoinUI();
                anim?.HIdeWpUI();
                ShowRank();
                break;
            case "ExitBtn": Exit(anim); break;
            case "EquipBtn":
                GameR.gameSoundRes?.PlayEquip();
                GameR.weaponManager!.EquipeGun(curWp);
                ShowWp();
                return true;
            case "BuyClipBtn":
                BuyClips();
                return true;
            case "FreeTry" or "GetFreeCoinsBtn": AdsManager.ShowRewardAds(Reward, TrialKind, null); break;
            case "WatchVideoCoinsBtn": AdsManager.ShowRewardAds(RewardCoin, GameInterface.NoKind, null); break;
            case "FreeCoinsBtn":
                if (bEditorOnWindows)
                {
                    var player = PlayerRManager.player!;
                    player.setCoins(Shop.AddClamped(player.getCoins(), DeveloperCoins));
                    return true;
                }
                // The plain coin reward, whatever was asked for last: a kind or an action left over from another
                // button would otherwise pay nothing, or pay a trial.
                AdsManager.ShowRewardAds(null, GameInterface.NoKind, null);
                break;
            case "Upgrade": BuyDefence(); break;
            case "GiftBtn": WpRecommend.Show(true, GUNS.NULL); break;
            case "Game1": GameManager.OpenDownload(GameR.game1); break;
            case "ACBtn": Achievements(); break;
            case "Map1Mode1": Leaderboard(); break;
            case "Map1Mode2" or "Map1Mode3":
                _ = MapOfParent();
                GameManager.ShowLeaderboardsRequested();
                break;
            default:
                return RespondLevel(name);
        }
        return false;
    }

    void Exit(UIAnimation? anim)
    {
        PlayUI.SetActive(sdkSelfAds, false);
        if (GameR.gameState == GameState.LEVEL)
        {
            switch (preState)
            {
                case GameState.SHOP2: ShowShop(); break;
                case GameState.SETTING: ShowSetting(); break;
                case GameState.RANK: ShowRank(); break;
                default: ShowWp(); break;
            }
            return;
        }
        if (anim is null)
            return;
        anim.StartSequence(anim.HideWpToMenu());
        anim.StartSequence(anim.HideSetToMenu());
        anim.StartSequence(anim.HideCoinToMenu());
        anim.StartSequence(anim.HideRankToMenu());
    }

    /// <summary>One coin per defence point, as many as the coins pay for.</summary>
    void BuyDefence()
    {
        var n = input?.Value ?? 0;
        if (n < 1)
            return;
        var m = Shop.Buy(n, 1);
        if (m < 1)
            return;
        var player = PlayerRManager.player!;
        player.setDefense(player.defense + m);
        ShowSetting();
    }

    void Achievements()
    {
        var player = PlayerRManager.player!;
        var modes = GameR.modeManager!;
        var best = 0;
        for (var k = 1; k <= 5; k++)
        {
            player.getCTJ(k);
            if (player.CWin * WinsToLevel > best)
                best = (int)(player.CWin * WinsToLevel);
            var map = k - 1;
            best = Math.Max(best, Math.Max(Math.Max(modes.getBombBreakModeLevel(map), modes.getHostageRescueModeLevel(map)),
                Math.Max(modes.getLevelModeLevel(map), modes.getZombieModeLevel(map))));
        }
        if (best >= AchievementLevel)
            GameManager.unlockAchievement(Achievement);
        GameManager.ShowAchievementsRequested();
    }

    void Leaderboard()
    {
        var n = MapOfParent();
        if (n is >= 1 and <= 4)
            GameManager.submitScore(n switch { 2 => BoardMap2, 4 => BoardMap4, _ => BoardMaps13 }, GameR.modeManager!.getLevelModeLevel(n - 1));
        GameManager.ShowLeaderboardsRequested();
    }

    /// <summary>The map number in the clicked button's parent's name ("Map3" gives 3), or 0.</summary>
    static int MapOfParent()
    {
        var parent = Button.Current?.Owner.Parent?.Name ?? "";
        return int.TryParse(parent.Replace("Map", "", StringComparison.Ordinal), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
    }
}
