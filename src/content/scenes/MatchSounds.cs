/*
 * Fills one sound component with clips looked up by name in SoundLibrary. Bank makes a new
 * component on each call and leaves adding it to an object to the caller; the match scene puts it
 * on the object tagged "Games". Every lookup runs during that call, so the names must be known to
 * the library by then. The ambience name fills two fields, each a list of one clip.
 */
namespace ColdBore.Content;

/// <summary>The match's sound bank: the clips that the rules, the HUD and the enemies play through it.</summary>
public static class MatchSounds
{
    /// <param name="ambience">The map's own background, played through the match.</param>
    public static GameSoundResPlayR Bank(string ambience) => new()
    {
        button = Get(SoundLibrary.UiTick),
        back = Get(SoundLibrary.UiBack),
        cBtn = Get(SoundLibrary.UiContinue),
        dryFire = Get(SoundLibrary.DryClick),
        drinkMedical = Get(SoundLibrary.MedicalKit),
        switchSlight = Get(SoundLibrary.ScopeSwitch),
        die = All(SoundLibrary.Deaths),
        hit = All(SoundLibrary.Hits),
        nices = All(SoundLibrary.Praises),
        goodone = Get(SoundLibrary.GoodOne),
        win = Get(SoundLibrary.Win),
        win1 = Get(SoundLibrary.WinShort),
        lost = Get(SoundLibrary.Lost),
        lost1 = Get(SoundLibrary.LostShort),
        warning = Get(SoundLibrary.Warning),
        outStar = Get(SoundLibrary.StarLost),
        go = Get(SoundLibrary.GoHorn),
        defuse = Get(SoundLibrary.Defuse),
        zExplosion = Get(SoundLibrary.ZombieBurst),
        helpmes = All(SoundLibrary.HelpCalls),
        thanks = All(SoundLibrary.Thanks),
        m4shoot = [Get(SoundLibrary.ShotM4)],
        m4clipin = Get(SoundLibrary.M4MagazineIn),
        m4clipout = Get(SoundLibrary.M4MagazineOut),
        ak47Shoot = Get(SoundLibrary.ShotAk47),
        ak47Clipin = Get(SoundLibrary.Ak47MagazineIn),
        ak37Clipout = Get(SoundLibrary.Ak47MagazineOut),
        footStepClips = All(SoundLibrary.StepsOnSand),
        surroundings2 = [Get(ambience)],
        ambiences = [Get(ambience)],
        menuSound = Get(SoundLibrary.MenuMusic),
    };

    static Sound Get(string name) => SoundLibrary.Get(name);

    /// <summary>
    /// Looks the names up at once and keeps their order, so a clip's index in the bank matches its
    /// name's index in the library's list. An empty list of names gives an empty array, not null.
    /// </summary>
    static Sound[] All(string[] names) => [.. names.Select(SoundLibrary.Get)];
}
