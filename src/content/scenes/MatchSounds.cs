namespace ColdBore.Content;

/// <summary>The match's sound bank: the clips that the rules, the HUD and the enemies play through it.</summary>
public static class MatchSounds
{
    public static GameSoundResPlayR Bank() => new()
    {
        button = Get(SoundLibrary.InterfaceClick),
        back = Get(SoundLibrary.InterfaceClick),
        cBtn = Get(SoundLibrary.InterfaceClick),
        dryFire = Get(SoundLibrary.DryClick),
        switchSlight = Get(SoundLibrary.BoltPull),
        die = [Get(SoundLibrary.ImpactFlesh)],
        hit = [Get(SoundLibrary.ImpactFlesh)],
        m4shoot = [Get(SoundLibrary.ShotOf(nameof(GUNS.M4)))],
        m4clipin = Get(SoundLibrary.MagazineIn),
        m4clipout = Get(SoundLibrary.MagazineOut),
        ak47Shoot = Get(SoundLibrary.ShotOf(nameof(GUNS.AK47))),
        ak47Clipin = Get(SoundLibrary.MagazineIn),
        ak37Clipout = Get(SoundLibrary.MagazineOut),
        footStepClips = [.. SoundLibrary.StepsOnSand.Select(Get)],
        surroundings2 = [Get(SoundLibrary.DesertWind)],
        ambiences = [Get(SoundLibrary.DesertWind)],
        zExplosion = Get(SoundLibrary.ImpactFlesh),
    };

    static Sound Get(string name) => SoundLibrary.Get(name);
}
