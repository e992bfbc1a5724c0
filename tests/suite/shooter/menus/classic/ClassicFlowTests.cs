/*
 * Walks one long session through the older menus to show that the screens lead into one another
 * and that a match returns to the armoury. The lambda adds a line to a trail after each stage, and
 * the trail is compared as a whole, so a difference shows the stage it came from. The loop needs
 * every pass to end in the armoury, where the next one begins.
 */
namespace ColdBore.Tests;

/// <summary>The older menus walked by clicks alone, from the armoury through upgrades and the map choice into matches and back.</summary>
public class ClassicFlowTests
{
    [Fact]
    public void ClicksLeadThroughTheArmouryUpgradesAndMapsIntoACompetitiveAnEliteAndAZombieMatch()
    {
        var seen = Fresh.Get(pilot =>
        {
            ClassicLaunch.Start(pilot, coins: 100_000);
            var trail = new List<string>();

            // The armoury: a gun upgraded, then the defence raised by holding the button in the statistics tab.
            ClassicLaunch.Click(pilot, "Weapon0");
            ClassicLaunch.Click(pilot, "Upgrade");
            trail.Add("gun LV" + GameR.weaponManager!.GetWeapon(0).LV);
            ClassicLaunch.Click(pilot, "3Nature");
            ClassicLaunch.Click(pilot, "UpgradeDefense");
            ClassicLaunch.Hold(pilot, "UpgradeBtn", 20);
            ClassicLaunch.Click(pilot, "OK");
            trail.Add("defence " + PlayerRManager.player!.level + " in " + GameR.gameState);

            foreach (var (mode, button) in new[] { ("CompetitiveMode", "competivebtn"), ("EliteMode", "elitebtn"), ("ZombieMode", "zombiebtn") })
            {
                ClassicLaunch.Click(pilot, "SwitchMode");
                ClassicLaunch.Click(pilot, button);
                // The button has the same name on successive screens; three clicks lead from the
                // mode choice to the map screen.
                ClassicLaunch.Click(pilot, "BeginButtom");
                ClassicLaunch.Click(pilot, "BeginButtom");
                ClassicLaunch.Click(pilot, "BeginButtom");
                // The map screen ignores its map buttons while a wipe runs, so one is waited out
                // before the map click and another after it.
                pilot.Wait(1.5f);
                ClassicLaunch.Click(pilot, "1Map");
                pilot.Wait(1.5f);
                ClassicLaunch.Click(pilot, "BeginButtom");
                // The zombie mode has a level grid and a briefing between the map and the match.
                if (mode == "ZombieMode")
                {
                    ClassicLaunch.Click(pilot, "LevelSprite");
                    ClassicLaunch.Click(pilot, "Start");
                    ClassicLaunch.Click(pilot, "OK");
                }
                // The word or joins the two states into one pattern, so map1 is required with
                // either of them.
                pilot.WaitUntil(() => Scenes.CurrentName == "map1" && GameR.gameState is GameState.GAMEPLAY or GameState.WPTJ);
                trail.Add(GameR.modeManager!.curMode + " on " + Scenes.CurrentName);
                if (GameR.gameState == GameState.WPTJ)
                    ClassicLaunch.Click(pilot, "OK");

                // Out through the pause screen, back to the menus that started the match.
                pilot.Press(Key.Escape);
                pilot.WaitUntil(() => GameR.gameState == GameState.PAUSE);
                pilot.Wait(0.5f);
                ClassicLaunch.Click(pilot, "Exit");
                // All three must hold, because the next pass clicks SwitchMode in the armoury
                // straight away.
                pilot.WaitUntil(() => Scenes.CurrentName == MenuScene.SceneName && CommonUI.commonUIScript is not null && GameR.gameState == GameState.WEAPON, 60);
            }
            return trail;
        });

        Assert.Equal(["gun LV1", "defence 1 in Attribute", "CompetitiveMode on map1", "EliteMode on map1", "ZombieMode on map1"], seen);
    }
}
