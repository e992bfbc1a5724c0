/*
 * Turns a sound's name into a made Sound, and makes nothing until a name is asked for. The
 * constants are the names, and the recipes table pairs each name with the function that builds its
 * signal. Get looks the name up there, then keeps the result in the made table, so later callers
 * receive the same Sound. MakeInBackground runs that same Get on worker threads, filling the same
 * table ahead of need. A new sound needs a constant and a row in recipes; without the row, Get
 * throws.
 */
using System.Collections.Concurrent;

namespace ColdBore.Content;

/// <summary>Every sound the game makes, by name. Each is made the first time it is asked for, and kept.</summary>
public static class SoundLibrary
{
    /// <summary>
    /// The text after "shot-" has to match the gun's catalogue name letter for letter, because
    /// ShotOf builds the name from it and checks nothing. ShotOf("M4") gives "shot-M4", which is
    /// found; ShotOf("AwpGold") would give "shot-AwpGold", which Get refuses, since this table has
    /// "shot-AWPGOLD".
    /// </summary>
    public const string ShotTrg42 = "shot-Trg42";
    public const string ShotAwpGold = "shot-AWPGOLD";
    public const string ShotAwpRetro = "shot-AWPRetro";
    public const string ShotM200 = "shot-M200";
    public const string ShotBarrett = "shot-Barrett";
    public const string ShotM4 = "shot-M4";
    public const string ShotAk47 = "shot-AK47";
    public const string ShotMp5 = "shot-MP5";

    /// <summary>
    /// These three are the handling sounds shared between guns; only the AK47 has magazine names of
    /// its own, further down.
    /// </summary>
    public const string BoltPull = "bolt-pull";
    public const string MagazineOut = "magazine-out";
    public const string MagazineIn = "magazine-in";
    public const string DryClick = "dry-click";

    public const string ImpactSand = "impact-sand";
    public const string ImpactMetal = "impact-metal";
    public const string ImpactWood = "impact-wood";
    public const string ImpactFlesh = "impact-flesh";

    /// <summary>
    /// The number in a step's name is one more than the variation its recipe passes on: StepSand1
    /// is Sand(0) and StepSand3 is Sand(2). The wood, metal and wading steps count the same way.
    /// </summary>
    public const string StepSand1 = "step-sand-1";
    public const string StepSand2 = "step-sand-2";
    public const string StepSand3 = "step-sand-3";
    public const string StepWood1 = "step-wood-1";
    public const string StepWood2 = "step-wood-2";
    public const string StepWood3 = "step-wood-3";
    public const string StepMetal1 = "step-metal-1";
    public const string StepMetal2 = "step-metal-2";
    public const string StepMetal3 = "step-metal-3";
    public const string Wade1 = "step-wade-1";
    public const string Wade2 = "step-wade-2";
    public const string Wade3 = "step-wade-3";

    /// <summary>
    /// Serves as a sound of its own and as an ingredient: the town's ambience fetches it through
    /// Get and lays a copy of its samples into its own loop. Changing its length or loudness
    /// therefore changes the town as well.
    /// </summary>
    public const string DesertWind = "desert-wind";

    public const string InterfaceClick = "interface-click";
    public const string InterfaceHover = "interface-hover";

    // The match's bank takes these for its button, scope, kit, deaths, hits, praise, results, cues and hostages; the
    // enemies' rifles take their shots and magazines from it too.
    public const string MedicalKit = "kit-medical";

    public const string UiTick = "ui-tick";
    public const string UiBack = "ui-back";
    public const string UiContinue = "ui-continue";
    /// <summary>
    /// Its recipe is in MenuSounds, while the other names of this group are made by CueSounds.
    /// </summary>
    public const string UiTech = "ui-tech";
    public const string ScopeSwitch = "ui-scope";

    public const string Warning = "cue-warning";
    public const string StarLost = "cue-star-lost";
    public const string GoHorn = "cue-go";
    public const string Defuse = "cue-defuse";

    public const string Death1 = "death-1";
    public const string Death2 = "death-2";
    public const string Death3 = "death-3";
    public const string Death4 = "death-4";
    public const string Hit1 = "hit-1";
    public const string Hit2 = "hit-2";
    public const string Hit3 = "hit-3";
    /// <summary>
    /// Left out of Deaths, so a random pick from that array cannot give it; it has to be asked for
    /// by name.
    /// </summary>
    public const string ZombieBurst = "burst-zombie";

    /// <summary>
    /// The recipes pass variations 0, 1 and 2, one for each row of notes in Stingers. A fourth
    /// would wrap round, 3 % 3 being 0, and play the first row's notes again unless a row were
    /// added there.
    /// </summary>
    public const string Praise1 = "stinger-praise-1";
    public const string Praise2 = "stinger-praise-2";
    public const string Praise3 = "stinger-praise-3";
    public const string GoodOne = "stinger-good-one";
    /// <summary>
    /// The short forms are separate, quicker phrases, not cuts of the long ones. Before reverb, Win
    /// is 6 notes of 0.12 s, a 1.6 s chord and 0.6 s of tail, 2.92 s in all; WinShort is 0.3 + 0.7
    /// + 0.6, or 1.6 s.
    /// </summary>
    public const string Win = "stinger-win";
    public const string WinShort = "stinger-win-short";
    /// <summary>
    /// Before reverb this is 5 notes of 0.28 s and 1.4 s of tail, 2.8 s; LostShort is 3 of 0.2 s
    /// and the same tail, 2 s.
    /// </summary>
    public const string Lost = "stinger-lost";
    public const string LostShort = "stinger-lost-short";

    public const string HelpCall1 = "voice-help-1";
    public const string HelpCall2 = "voice-help-2";
    public const string Thanks1 = "voice-thanks-1";
    public const string Thanks2 = "voice-thanks-2";

    // The M4's magazine is the one that every rifle in hand uses; the AK's steel one sounds apart.
    public const string M4MagazineOut = MagazineOut;
    /// <summary>
    /// An alias holds the same string, so it finds the same recipe and the same made Sound, and
    /// needs no row in recipes. To give the M4 a magazine of its own, change the string and add a
    /// row.
    /// </summary>
    public const string M4MagazineIn = MagazineIn;
    public const string Ak47MagazineOut = "magazine-out-AK47";
    public const string Ak47MagazineIn = "magazine-in-AK47";

    // The menu's bank; its plain buttons play the interface's click.
    public const string Upgrade = "menu-upgrade";
    public const string BuyBullets = "menu-buy-bullets";
    public const string Equip = "menu-equip";
    public const string Unlock = "menu-unlock";
    public const string Upgrading = "menu-upgrading";

    public const string MenuMusic = "music-menu";

    /// <summary>
    /// Making this one waits for DesertWind, which its recipe starts in the background and then
    /// asks for. The wind's recipe asks the library for nothing, so the two cannot wait on each
    /// other.
    /// </summary>
    public const string TownAmbience = "ambience-town";
    public const string PortAmbience = "ambience-port";
    public const string ForestAmbience = "ambience-forest";
    public const string SteelworksAmbience = "ambience-steelworks";

    /// <summary>
    /// In this and the next three arrays, the index equals the variation that the recipe passes to
    /// FootstepSounds.
    /// </summary>
    public static readonly string[] StepsOnSand = [StepSand1, StepSand2, StepSand3];
    public static readonly string[] StepsOnWood = [StepWood1, StepWood2, StepWood3];
    public static readonly string[] StepsOnMetal = [StepMetal1, StepMetal2, StepMetal3];
    public static readonly string[] StepsInWater = [Wade1, Wade2, Wade3];

    public static readonly string[] Deaths = [Death1, Death2, Death3, Death4];
    public static readonly string[] Hits = [Hit1, Hit2, Hit3];
    public static readonly string[] Praises = [Praise1, Praise2, Praise3];
    public static readonly string[] HelpCalls = [HelpCall1, HelpCall2];
    public static readonly string[] Thanks = [Thanks1, Thanks2];

    /// <summary>The four maps' ambiences, the desert town first.</summary>
    public static readonly string[] Ambiences = [TownAmbience, PortAmbience, ForestAmbience, SteelworksAmbience];

    /// <summary>
    /// Holds functions, not signals, so building the table makes no sound. The indexer form lets a
    /// later row with the same name replace an earlier one silently, where Add would throw. The
    /// ambience recipes are written Content.TownAmbience and so on because the plain name means the
    /// string constant in this class. The table is only read once built, which a Dictionary allows
    /// from several threads at once.
    /// </summary>
    static readonly Dictionary<string, Func<Signal>> recipes = new()
    {
        [ShotTrg42] = () => GunShots.Make(GunShots.Trg42),
        [ShotAwpGold] = () => GunShots.Make(GunShots.AwpGold),
        [ShotAwpRetro] = () => GunShots.Make(GunShots.AwpRetro),
        [ShotM200] = () => GunShots.Make(GunShots.M200),
        [ShotBarrett] = () => GunShots.Make(GunShots.Barrett),
        [ShotM4] = () => GunShots.Make(GunShots.M4),
        [ShotAk47] = () => GunShots.Make(GunShots.Ak47),
        [ShotMp5] = () => GunShots.Make(GunShots.Mp5),
        [BoltPull] = HandlingSounds.BoltPull,
        [MagazineOut] = HandlingSounds.MagazineOut,
        [MagazineIn] = HandlingSounds.MagazineIn,
        [DryClick] = HandlingSounds.DryClick,
        [ImpactSand] = ImpactSounds.Sand,
        [ImpactMetal] = ImpactSounds.Metal,
        [ImpactWood] = ImpactSounds.Wood,
        [ImpactFlesh] = ImpactSounds.Flesh,
        [StepSand1] = () => FootstepSounds.Sand(0),
        [StepSand2] = () => FootstepSounds.Sand(1),
        [StepSand3] = () => FootstepSounds.Sand(2),
        [StepWood1] = () => FootstepSounds.Wood(0),
        [StepWood2] = () => FootstepSounds.Wood(1),
        [StepWood3] = () => FootstepSounds.Wood(2),
        [StepMetal1] = () => FootstepSounds.Metal(0),
        [StepMetal2] = () => FootstepSounds.Metal(1),
        [StepMetal3] = () => FootstepSounds.Metal(2),
        [Wade1] = () => FootstepSounds.Wade(0),
        [Wade2] = () => FootstepSounds.Wade(1),
        [Wade3] = () => FootstepSounds.Wade(2),
        [DesertWind] = WindAmbience.Make,
        [InterfaceClick] = InterfaceSounds.Click,
        [InterfaceHover] = InterfaceSounds.Hover,
        [MedicalKit] = MedicalKitSound.Make,
        [UiTick] = CueSounds.Tick,
        [UiBack] = CueSounds.Back,
        [UiContinue] = CueSounds.Continue,
        [UiTech] = MenuSounds.TechBlip,
        [ScopeSwitch] = CueSounds.ScopeSwitch,
        [Warning] = CueSounds.Warning,
        [StarLost] = CueSounds.StarLost,
        [GoHorn] = CueSounds.GoHorn,
        [Defuse] = CueSounds.Defuse,
        [Death1] = () => BodySounds.Death(0),
        [Death2] = () => BodySounds.Death(1),
        [Death3] = () => BodySounds.Death(2),
        [Death4] = () => BodySounds.Death(3),
        [Hit1] = () => BodySounds.Hit(0),
        [Hit2] = () => BodySounds.Hit(1),
        [Hit3] = () => BodySounds.Hit(2),
        [ZombieBurst] = BodySounds.ZombieBurst,
        [Praise1] = () => Stingers.Praise(0),
        [Praise2] = () => Stingers.Praise(1),
        [Praise3] = () => Stingers.Praise(2),
        [GoodOne] = Stingers.GoodOne,
        [Win] = () => Stingers.Win(false),
        [WinShort] = () => Stingers.Win(true),
        [Lost] = () => Stingers.Lost(false),
        [LostShort] = () => Stingers.Lost(true),
        [HelpCall1] = () => HostageVoices.Help(0),
        [HelpCall2] = () => HostageVoices.Help(1),
        [Thanks1] = () => HostageVoices.Thanks(0),
        [Thanks2] = () => HostageVoices.Thanks(1),
        [Ak47MagazineOut] = HandlingSounds.SteelMagazineOut,
        [Ak47MagazineIn] = HandlingSounds.SteelMagazineIn,
        [Upgrade] = MenuSounds.Upgrade,
        [BuyBullets] = MenuSounds.BuyBullets,
        [Equip] = MenuSounds.Equip,
        [Unlock] = MenuSounds.Unlock,
        [Upgrading] = MenuSounds.Upgrading,
        [MenuMusic] = MenuTheme.Make,
        [TownAmbience] = Content.TownAmbience.Make,
        [PortAmbience] = Content.PortAmbience.Make,
        [ForestAmbience] = Content.ForestAmbience.Make,
        [SteelworksAmbience] = Content.SteelworksAmbience.Make,
    };

    // Each sound is made once, by whichever thread asks first; another that asks meanwhile waits for that one.
    static readonly ConcurrentDictionary<string, Lazy<Sound>> made = new();

    /// <summary>
    /// A view of the table's keys; reading it makes no sound. Aliases such as M4MagazineIn do not
    /// appear separately, as they share a key.
    /// </summary>
    public static IReadOnlyCollection<string> Names => recipes.Keys;

    /// <exception cref="KeyNotFoundException">No sound has that name.</exception>
    public static Sound Get(string name)
    {
        // Checked before the cache is touched, so the made table never gains an entry for an
        // unknown name.
        if (!recipes.TryGetValue(name, out var recipe))
            throw new KeyNotFoundException($"There is no sound called \"{name}\".");
        // Two threads may each build a Lazy here, but GetOrAdd stores one and hands it to both,
        // and only reading Value runs the recipe. Lazy also keeps an exception from the recipe and
        // throws it again at each later call, without another try. A recipe may ask for other
        // sounds, but not for its own name.
        return made.GetOrAdd(name, _ => new Lazy<Sound>(() => recipe().ToSound(name))).Value;
    }

    /// <summary>
    /// Starts making these sounds on worker threads, side by side, so that a scene being built finds them made, or
    /// nearly, when it asks. A recipe that fails fails again when the sound is asked for.
    /// </summary>
    public static void MakeInBackground(params string[] names) =>
        _ = Task.Run(() => Parallel.ForEach(names, name => Get(name)));

    /// <summary>The ambience of a map by its number, 1 to 4.</summary>
    /// <exception cref="ArgumentOutOfRangeException">There is no such map.</exception>
    public static string AmbienceOf(int map) => map is >= 1 and <= 4 ? Ambiences[map - 1] : throw new ArgumentOutOfRangeException(nameof(map), map, "The maps are 1 to 4.");

    /// <summary>The shot of a gun by its catalogue name, as "M4" or "Barrett".</summary>
    public static string ShotOf(string gun) => $"shot-{gun}";
}
