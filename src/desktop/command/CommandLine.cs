/*
 * Reads the game's arguments and starts the game with them. Run parses against Root, which Build
 * assembles from the static options, their validators and one action. Any error stops there with
 * one line and Misused; otherwise the action has Read turn the values into launch options, passes
 * them with the window's settings to DesktopGame.Run, and that call's exit code comes back through
 * Invoke.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace ColdBore.Desktop;

/// <summary>The game's options. A mistake in them is told in one line, and the game does not start.</summary>
public static class CommandLine
{
    public const int Started = 0, Failed = 1, Misused = 2;
    /// <summary>
    /// Bounds --map and its help text. SoundLibrary.AmbienceOf takes the same 1 to 4, so a fifth
    /// map needs an ambience too.
    /// </summary>
    const int Maps = 4;
    /// <summary>
    /// Read compares only with "classic" and takes anything else as the hub, so a name added here
    /// also needs a case there.
    /// </summary>
    static readonly string[] MenuNames = ["hub", "classic"];

    static readonly Option<ScreenSize> Size = new("--size")
    {
        Description = "The game's screen in pixels, fixed for the run; the window shows it with bars if its shape differs",
        HelpName = "WxH",
        DefaultValueFactory = _ => ScreenSize.Default,
        CustomParser = ParseSize,
    };

    static readonly Option<bool> FullScreen = new("--fullscreen") { Description = "Start full screen (F11 toggles)" };
    static readonly Option<bool> Touch = new("--touch")
    {
        Description = "Show the on-screen stick and buttons; the mouse is one finger",
    };

    static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "Where saves, downloads and logs live",
        HelpName = "DIR",
        DefaultValueFactory = _ => DefaultDataFolder,
    };

    /// <summary>
    /// Has no default of its own, so when left out it reads as 0, the same as --seed 0.
    /// </summary>
    static readonly Option<int> Seed = new("--seed") { Description = "Seeds the game's random numbers", HelpName = "N" };

    static readonly Option<string?> Menu = new("--menu")
    {
        Description = "Which generation of menus the menu scene holds: hub or classic",
        DefaultValueFactory = _ => "hub",
    };

    /// <summary>
    /// Must stay without a default: NeedMatch and Read both take its absence to mean that no match
    /// was asked for.
    /// </summary>
    static readonly Option<string?> Match = new("--match")
    {
        Description = $"Launch, then go straight into a match of this mode: {string.Join(", ", ModeNames.All.Keys)}",
        HelpName = "MODE",
    };

    static readonly Option<int> Map = new("--map")
    {
        Description = $"The match's map, 1 to {Maps}",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };

    static readonly Option<int> Level = new("--level")
    {
        Description = "The match's level, from 1",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };

    /// <summary>
    /// Not checked here. An unknown name fails in the launch, where DesktopGame answers with the
    /// known ones.
    /// </summary>
    static readonly Option<string?> Scene = new("--scene")
    {
        Description = "Open a developer scene in place of the menu",
        HelpName = "NAME",
    };

    // After the options, which it holds.
    static readonly RootCommand Root = Build();

    /// <summary>The system's usual place for an application's own data, under "coldbore".</summary>
    public static string DefaultDataFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "coldbore");

    public static int Run(string[] arguments)
    {
        var parsed = Root.Parse(arguments);
        // Comes before Invoke, which would otherwise report the errors in the library's own way.
        // With --match given a known mode, --map 9 prints "coldbore: --map must be 1 to 4, not 9.
        // See --help." and returns 2.
        if (parsed.Errors.Count > 0)
        {
            Console.Error.WriteLine($"coldbore: {parsed.Errors[0].Message} See --help.");
            return Misused;
        }
        return parsed.Invoke();
    }

    static RootCommand Build()
    {
        var root = new RootCommand("Cold Bore, a sniper shooter.");
        foreach (var option in new Option[] { Size, FullScreen, Touch, DataDir, Seed, Menu, Match, Map, Level, Scene })
            root.Options.Add(option);

        Menu.Validators.Add(result => OneOf(result, Menu, MenuNames));
        Match.Validators.Add(result => OneOf(result, Match, [.. ModeNames.All.Keys]));
        Map.Validators.Add(result => Check(result, Map, 1, Maps));
        Level.Validators.Add(result => Check(result, Level, 1, int.MaxValue));
        // Set on the root because it compares options with each other, which a single option's
        // validator is not given.
        root.Validators.Add(NeedMatch);
        root.SetAction(parsed => DesktopGame.Run(Read(parsed), new WindowSettings
        {
            Width = parsed.GetValue(Size).Width,
            Height = parsed.GetValue(Size).Height,
            FullScreen = parsed.GetValue(FullScreen),
        }));
        return root;
    }

    /// <summary>
    /// Runs only after a parse without errors, so the mode is known to be a key of ModeNames.All.
    /// Without a match, the map and level are dropped.
    /// </summary>
    static LaunchOptions Read(ParseResult parsed) => new()
    {
        DataFolder = parsed.GetValue(DataDir)!,
        ScreenWidth = parsed.GetValue(Size).Width,
        ScreenHeight = parsed.GetValue(Size).Height,
        UsesTouch = parsed.GetValue(Touch),
        Seed = parsed.GetValue(Seed),
        Menu = parsed.GetValue(Menu) == "classic" ? MenuStyle.Classic : MenuStyle.Hub,
        Match = parsed.GetValue(Match) is { } mode
            ? new MatchChoice(ModeNames.All[mode], parsed.GetValue(Map), parsed.GetValue(Level))
            : null,
        Scene = parsed.GetValue(Scene),
    };

    static ScreenSize ParseSize(ArgumentResult result)
    {
        var text = result.Tokens.Count == 1 ? result.Tokens[0].Value : "";
        if (ScreenSize.TryParse(text, out var size))
            return size;
        result.AddError(
            $"--size wants WIDTHxHEIGHT with each side {ScreenSize.Smallest} to {ScreenSize.Largest} pixels, not \"{text}\".");
        // A placeholder for the return type; the error just added makes Run stop before anything
        // reads it.
        return default;
    }

    /// <summary>
    /// Both bounds are allowed. A most of int.MaxValue means no upper limit, and only changes the
    /// wording.
    /// </summary>
    static void Check(OptionResult result, Option<int> option, int least, int most)
    {
        var value = result.GetValueOrDefault<int>();
        if (value < least || value > most)
            result.AddError(most == int.MaxValue
                ? $"{option.Name} must be {least} or more, not {value}."
                : $"{option.Name} must be {least} to {most}, not {value}.");
    }

    static void OneOf(OptionResult result, Option<string?> option, string[] names)
    {
        var value = result.GetValueOrDefault<string?>();
        // Null passes, as it means the option was left out. Case counts: "Hub" is refused.
        if (value is not null && !names.Contains(value))
            result.AddError($"{option.Name} wants one of {string.Join(", ", names)}, not \"{value}\".");
    }

    static void NeedMatch(CommandResult result)
    {
        if (result.GetResult(Match) is not null)
            return;
        foreach (var option in new[] { Map, Level })
        {
            // An option with a default has a result even when nobody typed it, marked Implicit. So
            // no arguments at all pass, while --map 2 alone is refused, even --map 1.
            if (result.GetResult(option) is { Implicit: false })
                result.AddError($"{option.Name} belongs to a match: give --match MODE as well.");
        }
    }
}
