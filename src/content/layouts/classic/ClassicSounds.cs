namespace ColdBore.Content;

/// <summary>The older menus' sound bank and their music, on one object that the music player finds by its tag.</summary>
static class ClassicSounds
{
    public const string Tag = "Games";

    public static void Build(SceneObject parent)
    {
        var holder = new SceneObject("Sounds", parent) { Tag = Tag };
        holder.Add(new GameSoundResR
        {
            button = SoundLibrary.Get(SoundLibrary.MenuButton),
            kehuanBtn = SoundLibrary.Get(SoundLibrary.UiTech),
            back = SoundLibrary.Get(SoundLibrary.UiBack),
            menuSound = SoundLibrary.Get(SoundLibrary.MenuMusic),
            upgrade = SoundLibrary.Get(SoundLibrary.Upgrade),
            buyBullet = SoundLibrary.Get(SoundLibrary.BuyBullets),
            equip = SoundLibrary.Get(SoundLibrary.Equip),
            unlock = SoundLibrary.Get(SoundLibrary.Unlock),
            upgrading = SoundLibrary.Get(SoundLibrary.Upgrading),
        });
        holder.Add(new GameSoundManager());
    }
}
