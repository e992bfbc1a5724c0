/*
 * Checks which clip the sound classes play, and when one sound holds back or replaces another, in
 * a match and in the menus. Each test hands Fresh.Get a lambda that drives the game through a
 * pilot and returns plain values, which are asserted outside it. MatchBank builds the scene for
 * the match tests from short named clips, so a clip's name or elapsed time tells what is playing.
 * Static fields of GameR steer the sound, and the tests set them inside the lambda.
 */
namespace ColdBore.Tests;

public class SoundBankTests
{
    /// <summary>
    /// The samples are all zero, so only the name and length matter; 1.5 seconds gives one and a
    /// half times StandardRate samples, cut to a whole number.
    /// </summary>
    static Sound Clip(string name, float seconds = 1) => new(name, new float[(int)(seconds * Sound.StandardRate)]);

    static GameSoundResPlayR MatchBank(Pilot pilot)
    {
        pilot.Show(() =>
        {
            var games = new SceneObject("Games") { Tag = "Games" };
            games.Add(new GameSoundResPlayR
            {
                footStepClips = [Clip("0"), Clip("1"), Clip("2"), Clip("3")],
                hit = [Clip("hit")],
                nices = [Clip("nice")],
                die = [Clip("die")],
                thanks = [Clip("thanks")],
                helpmes = [Clip("help")],
                surroundings2 = [Clip("wind", 2)],
                menuSound = Clip("menu", 1.5f),
                defuse = Clip("defuse"),
                win = Clip("win"),
            });
            new SceneObject("Match").Add(new GamePlayR());
            new SceneObject("Music").Add(new GameSoundManagerPlay());
        });
        return GameSoundResPlayR.gameSoundResPlayR!;
    }

    [Fact]
    public void FootstepsWalkBackAndForthOverTheFirstFourClips()
    {
        var order = Fresh.Get(pilot =>
        {
            var bank = MatchBank(pilot);
            var played = new List<string>();
            // Ten steps cover the six-step cycle 0 1 2 3 2 1 and the first four steps of the next.
            for (var i = 0; i < 10; i++)
            {
                bank.footStep();
                played.Add(bank.footStepAudio!.Clip!.Name);
                // Ends the one-second clip, so that no step is asked for while the last one still
                // sounds.
                bank.footStepAudio.Stop();
            }
            return string.Join("", played);
        });

        Assert.Equal("0123210123", order);
    }

    [Fact]
    public void AHitWaitsForTheLastOneWhilePraiseCutsItselfOff()
    {
        var read = Fresh.Get(pilot =>
        {
            var bank = MatchBank(pilot);
            bank.PlayHit();
            bank.PlayNiceSound();
            // Shorter than the one-second clips, so both are still sounding when asked for again:
            // the hit runs on past 0.25, the praise starts over near zero.
            pilot.Wait(0.3f);
            bank.PlayHit();
            bank.PlayNiceSound();
            pilot.Step();
            return (bank.hitAudio!.Time > 0.25f, bank.niceAudio!.Time < 0.1f, bank.hitAudio.IsPlaying);
        });

        Assert.Equal((true, true, true), read);
    }

    [Fact]
    public void WithTheSoundOffNothingPlaysButTheHostagesStillGetTheirVoices()
    {
        var read = Fresh.Get(pilot =>
        {
            var bank = MatchBank(pilot);
            GameR.bSound = false;
            bank.PlayHit();
            bank.PlayNiceSound();
            bank.PlayGDie();
            bank.PlayWin();
            bank.PlayDefuse();
            bank.footStep();
            pilot.Step();
            var sources = bank.Owner.Components.OfType<SoundSource>().ToList();
            // The hostage lines are handed back as clips rather than played by the bank, so they
            // are still there with bSound off.
            return (sources.Count, sources.Any(source => source.IsPlaying), bank.GetThanks()?.Name, bank.GetHelpMe()?.Name);
        });

        // The bank has a source for each kind of sound.
        Assert.Equal((6, false, "thanks", "help"), read);
    }

    [Fact]
    public void APauseSwitchesToTheMenuClipAtOnceAndTheAmbienceFollowsOnlyWhenItHasEnded()
    {
        var read = Fresh.Get(pilot =>
        {
            GameR.gameState = GameState.GAMEPLAY;
            MatchBank(pilot);
            var music = Scene.Find("Music")!.Get<GameSoundManagerPlay>()!.gameAudio!;
            pilot.Step(2);
            var inPlay = music.Clip?.Name;
            GameR.gameState = GameState.PAUSE;
            pilot.Step();
            var paused = music.Clip?.Name;
            GameR.gameState = GameState.GAMEPLAY;
            // The menu clip lasts 1.5 seconds: after one second it still plays, and 0.7 later it
            // has ended and the wind is back.
            pilot.Wait(1);
            var resumed = music.Clip?.Name;
            pilot.Wait(0.7f);
            var after = music.Clip?.Name;
            GameR.bSound = false;
            pilot.Step();
            return (inPlay, paused, resumed, after, music.IsPlaying);
        });

        Assert.Equal(("wind", "menu", "menu", "wind", false), read);
    }

    [Fact]
    public void TheMenuMusicLoopsOutsidePlayAndStopsInPlay()
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() =>
            {
                new SceneObject("Games") { Tag = "Games" }.Add(new GameSoundResR { menuSound = Clip("menu") });
                new SceneObject("Music").Add(new GameSoundManager());
            });
            var music = Scene.Find("Music")!.Get<GameSoundManager>()!.gameAudio!;
            // More than twice the length of the clip, so music still playing here must have
            // looped.
            pilot.Wait(2.5f);
            var menu = (music.Clip?.Name, music.IsPlaying, ReferenceEquals(GameR.gameSoundRes, GameSoundResR.gameSoundRes));
            GameR.gameState = GameState.GAMEPLAY;
            pilot.Step();
            return (menu, music.IsPlaying);
        });

        Assert.Equal((("menu", true, true), false), read);
    }
}
