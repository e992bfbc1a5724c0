using System.Diagnostics;

namespace ColdBore.Playtest;

/// <summary>
/// One launch's measurements on one map, in a real window: the first frame of the menu, an empty frame, loading the
/// match scene, garbage in steady play, frames without drawing with 6 and with 60 enemies that walk, hide and fight, a
/// firefight played by the bot that holds its first shot and a new wave, and, when asked, the memory that fifty
/// matches in a row leave behind.
/// </summary>
/// <remarks>The player is kept alive throughout: the figures are of a match going on, not of the screens after it.</remarks>
public static class BenchRun
{
    // Frames of each still measurement.
    const int EmptyFrames = 120, SteadyFrames = 480, StepFrames = 240, WarmFrames = 60;

    // Seconds of game time of the firefight: at least this long, and on until the bot has fired and a new wave has come,
    // but never beyond the limit.
    const float FirefightSeconds = 30, FirefightLimitSeconds = 90;

    // Enemies in a match, as a player picks them in the mission select: more than a wave holds, so that a second comes.
    const int MatchEnemies = 10;

    // The growth is the memory gained from the 5th match to the 50th; each match is played for a second.
    const int FirstCountedMatch = 5, Matches = 50, MatchFrames = 60;

    const int FewEnemies = 6, ManyEnemies = 60;

    // Seconds that a match may take to come into play; and the button that closes the offer of a gun.
    const float OfferSeconds = 5;
    const string CloseOffer = "Close";
    const double Megabyte = 1024 * 1024;

    // What the enemies made on top of a wave do, in turn: a wave's own roles.
    static readonly RoleState[] roles = [RoleState.Fighting, RoleState.RandomWalk, RoleState.Hide];

    // Seconds of game time of play after the firefight, with every pass timed, when asked.
    const float PassSeconds = 10;

    /// <param name="passes">Afterwards, tells on the error stream where the drawing of a frame goes, pass by pass.</param>
    public static string Measure(Pilot pilot, int map, int level, int seed, DateTime processStart, bool growth, bool passes = false)
    {
        var shots = Path.Combine(pilot.DataFolder, "shots");
        Directory.CreateDirectory(shots);
        using var window = pilot.OpenWindow(shots, new WindowSettings { VSync = false, PassesInput = false, FollowsScreen = true });
        var frames = new FrameTimes();
        Action drawn = () =>
        {
            KeepPlayerAlive();
            window.Frame();
            frames.Mark();
        };
        pilot.AfterFrame = drawn;

        // The game as it starts for a player, up to the first frame of its menu.
        pilot.Launch(new LaunchOptions { Seed = seed });
        var startMs = (DateTime.UtcNow - processStart).TotalMilliseconds;

        // A first launch asks about adverts, and its dialog would sit over the match; and no advert is to cut in.
        FirstLaunch.AnswerConsentQuietly(pilot);

        // An empty view beside the started game side, for comparison.
        Scenes.Register(new SceneDefinition("bench-empty", () => new SceneObject("Camera").Add(new Camera())));
        Scenes.Load("bench-empty");
        pilot.Step(WarmFrames);
        frames = new FrameTimes();
        pilot.Step(EmptyFrames);
        var emptyMs = frames.Median;

        var choice = new MatchChoice(GameMode.CompetitiveMode, map, level);
        var loadMs = Load(pilot, choice);
        TurnDownOffers(pilot);

        // The firefight plays the match from its start, so that its first shot and its second wave are in the count.
        frames = new FrameTimes();
        Firefight(pilot);
        var frameMs = frames.Median;
        var p99 = frames.P99;
        if (passes)
            TimePasses(pilot, window);

        // Steady play: the player stands, the enemies go about the map; everything drawn.
        pilot.Step(WarmFrames);
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        pilot.Step(SteadyFrames);
        var bytesPerFrame = (double)(GC.GetTotalAllocatedBytes(precise: true) - allocated) / SteadyFrames;

        pilot.AfterFrame = KeepPlayerAlive;
        var stepMs = Steps(pilot, FewEnemies);
        var step60Ms = Steps(pilot, ManyEnemies);
        pilot.AfterFrame = drawn;

        var growthMb = growth ? Growth(pilot, choice) : double.NaN;
        using var self = Process.GetCurrentProcess();
        return new BenchFigures(map, frameMs, p99, emptyMs, stepMs, step60Ms, bytesPerFrame, startMs, loadMs,
            self.PeakWorkingSet64 / Megabyte, growthMb, LoadAverage()).ToJson();
    }

    static void TimePasses(Pilot pilot, GameWindow window)
    {
        window.Passes.Clear();
        window.Passes.IsOn = true;
        new MatchBot(pilot).Play(PassSeconds);
        window.Passes.IsOn = false;
        foreach (var (name, time) in window.Passes.Passes)
        {
            Console.Error.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $"pass {name,-12} real {time.RealMs / time.Frames,7:F2} ms  processor {time.ProcessorMs / time.Frames,7:F2} ms a frame"));
        }
    }

    /// <summary>Milliseconds from asking for the match scene to its first frame shown.</summary>
    static double Load(Pilot pilot, MatchChoice choice)
    {
        GangsterQModeManager.eCount = MatchEnemies;
        var watch = Stopwatch.StartNew();
        StraightToMatch.Take(choice);
        pilot.Step();
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>A match may open on the offer of a gun to try, which holds the play until a player closes it.</summary>
    static void TurnDownOffers(Pilot pilot)
    {
        for (var waited = 0f; waited < OfferSeconds && GameR.gameState != GameState.GAMEPLAY; waited += pilot.FrameSeconds)
        {
            // The offer's close button, as its click would answer it.
            if (GameR.gameState == GameState.WPRECOMMEND)
                WpRecommend.wpRecommend?.WpRecommendBtnResponse(CloseOffer);
            pilot.Step();
        }
    }

    static void Firefight(Pilot pilot)
    {
        var bot = new MatchBot(pilot);
        var played = 0f;
        while (played < FirefightLimitSeconds)
        {
            played += bot.Play(FirefightSeconds).Seconds;
            if (FiredAndNewWave() || GameR.gameManager is { bGameOver: true })
                break;
        }
        if (!FiredAndNewWave())
            Console.Error.WriteLine($"playtest: the firefight ended without {(Fired() ? "a new wave" : "a shot")}, so its frames lack it");
    }

    static bool Fired() => PlayerRManager.player is { shootCount: > 0 };

    static bool FiredAndNewWave() => Fired() && GangsterQModeManager.curWave >= 2;

    /// <summary>The median length of a frame without drawing, with this many enemies about, or more where a wave has more.</summary>
    static double Steps(Pilot pilot, int enemies)
    {
        if (GangsterQModeManager.gangsterQModeManager is { } rules)
        {
            var points = WaveRules.FreePoints();
            var made = 0;
            for (var i = Alive(rules); i < enemies && points.Length > 0; i++, made++)
            {
                rules.MakeGangsters(points[i % points.Length].Position);
                rules.gangstersList[^1].Need<Terrorist2>().ChangeRoleState(roles[made % roles.Length]);
            }
        }
        pilot.Step(WarmFrames);
        var times = new FrameTimes();
        for (var i = 0; i < StepFrames; i++)
        {
            var watch = Stopwatch.StartNew();
            pilot.Step();
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        if (GangsterQModeManager.gangsterQModeManager is { } after && Alive(after) < enemies)
            Console.Error.WriteLine($"playtest: only {Alive(after)} of {enemies} enemies were about at the end of their frames");
        return times.Median;
    }

    static int Alive(GangsterQModeManager rules)
    {
        var alive = 0;
        foreach (var gangster in rules.gangstersList)
        {
            if (gangster.OrNull()?.Get<Terrorist2>() is { roleState: not RoleState.Die })
                alive++;
        }
        return alive;
    }

    /// <summary>Tops the player's health up, so that no measurement ends in the screens after a death.</summary>
    static void KeepPlayerAlive()
    {
        if (PlayerRManager.player is { blood: > 0 } player)
            player.blood = Math.Max(player.blood, PlayerR.FullBlood);
    }

    static double Growth(Pilot pilot, MatchChoice choice)
    {
        var before = 0.0;
        for (var match = 1; match <= Matches; match++)
        {
            Load(pilot, choice);
            pilot.Step(MatchFrames);
            if (match == FirstCountedMatch)
                before = SettledMemory();
        }
        return SettledMemory() - before;
    }

    static double SettledMemory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64 / Megabyte;
    }

    /// <summary>The machine's load over the last minute, from the system, or nothing where it does not tell.</summary>
    static double LoadAverage()
    {
        try
        {
            var first = File.ReadAllText("/proc/loadavg").Split(' ')[0];
            return double.Parse(first, System.Globalization.CultureInfo.InvariantCulture);
        }
        catch (IOException)
        {
            return double.NaN;
        }
        catch (UnauthorizedAccessException)
        {
            return double.NaN;
        }
    }
}
