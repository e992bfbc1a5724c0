namespace ColdBore.Playtest;

/// <summary>
/// The older menus, walked by clicks: the armoury's four tabs, the defence upgrade, the mode choice, the loadout check,
/// the map choice, the zombie levels with their briefing and the pre-match dialog, and the small dialogs; at 1280 × 720
/// and at the other screen shapes.
/// </summary>
public sealed class ClassicViews : Scenario
{
    static readonly (int Width, int Height)[] sizes = [(1280, 720), (854, 480), (1024, 768), (1920, 1080)];

    public override void Run(Pilot pilot)
    {
        for (var i = 0; i < sizes.Length; i++)
        {
            var (width, height) = sizes[i];
            var suffix = i == 0 ? "" : $"-{width}x{height}";
            Launch(pilot, width, height, i);
            Walk(pilot, suffix, everything: i == 0);
        }
    }

    static void Launch(Pilot pilot, int width, int height, int run)
    {
        var options = new LaunchOptions { Menu = MenuStyle.Classic, Scene = MenuScene.SceneName, ScreenWidth = width, ScreenHeight = height };
        if (run == 0)
            pilot.Launch(options);
        else
        {
            App.Start(options with { DataFolder = Path.Combine(pilot.DataFolder, "run" + run) });
            Scenes.Load(MenuScene.SceneName);
            pilot.Step();
        }
        FirstLaunch.AnswerConsentQuietly(pilot);
        // The last launch's top bar goes with its scene; the new one shows once the armoury has opened again.
        pilot.WaitUntil(() => CommonUI.commonUIScript is not null && AESWComm.aeswComm?.aeswObj?.Active == true);
        PlayerRManager.player!.setCoins(48_000);
        CommonUI.commonUIScript!.UpdateCommon();
        pilot.Wait(0.5f);
    }

    static void Walk(Pilot pilot, string suffix, bool everything)
    {
        Buttons.Click(pilot, "Weapon1");
        pilot.Shot("classic-weapons" + suffix);
        Buttons.Click(pilot, "1Equip");
        Buttons.Click(pilot, "ButtonBuy");
        pilot.Shot("classic-equipment" + suffix);
        if (everything)
        {
            Buttons.Click(pilot, "2Shop");
            pilot.Shot("classic-packs" + suffix);
            Buttons.Click(pilot, "3Nature");
            pilot.Shot("classic-statistics" + suffix);
            Buttons.Click(pilot, "UpgradeDefense");
            pilot.Wait(0.4f);
            pilot.Shot("classic-upgrade" + suffix);
            Buttons.Click(pilot, "OK");
            Dialog(pilot, "Set", "classic-settings");
            Dialog(pilot, "KeFu", "classic-support");
            Dialog(pilot, "Exchange", "classic-giftcode");
            Buttons.Click(pilot, "0Weapon");
            Buttons.Click(pilot, "4Snipe");
            Buttons.Click(pilot, "5HandGun");
            pilot.Shot("classic-weapons-empty");
        }
        Buttons.Click(pilot, "SwitchMode");
        Buttons.Click(pilot, "zombiebtn");
        pilot.Shot("classic-modes" + suffix);
        Buttons.Click(pilot, "BeginButtom");
        Buttons.Click(pilot, "BeginButtom");
        pilot.Shot("classic-loadout" + suffix);
        Buttons.Click(pilot, "BeginButtom");
        // A pick while the picture is still wiping open is passed over, so let it open first.
        pilot.Wait(1.5f);
        Buttons.Click(pilot, "2Map");
        pilot.Wait(1.5f);
        pilot.Shot("classic-maps" + suffix);
        Buttons.Click(pilot, "BeginButtom");
        pilot.Shot("classic-levels" + suffix);
        if (!everything)
            return;
        Buttons.Click(pilot, "LevelSprite");
        pilot.Wait(0.4f);
        pilot.Shot("classic-briefing");
        Buttons.Click(pilot, "Start");
        pilot.Wait(0.4f);
        pilot.Shot("classic-before-match");
    }

    static void Dialog(Pilot pilot, string opener, string shot)
    {
        Buttons.Click(pilot, opener);
        pilot.Wait(0.4f);
        pilot.Shot(shot);
        Buttons.Click(pilot, "OK");
    }
}
