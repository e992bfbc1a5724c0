using System.Xml;

namespace ColdBore.Shooter;

/// <summary>
/// The weapon catalogue, indexed by <see cref="GUNS"/>: the "Weapons" resource merged with what the player has saved,
/// and the operations that tell and change which guns are selected.
/// </summary>
public sealed partial class WeaponManagerR
{
    /// <summary>Entries after the eight guns, so that <see cref="GUNS.BOMB"/> and <see cref="GUNS.NULL"/> have one.</summary>
    const int BlankEntries = 3;

    const string Resource = "Weapons";

    /// <summary>The guns that the catalogue must hold, one for each of <see cref="GUNS"/> before <see cref="GUNS.BOMB"/>.</summary>
    const int Guns = (int)GUNS.BOMB;

    public List<WeaponR> weapons = [];

    public WeaponManagerR()
    {
        var root = Catalogue.Load(Resource, "weapons");
        foreach (var entry in Catalogue.Entries(root))
            weapons.Add(ReadWeapon(entry, weapons.Count));

        // Saves, prices and the guns in hand all go by the gun's place in the list, so one too few or too many would
        // hand every later gun's save to the wrong gun.
        if (weapons.Count != Guns)
            throw new ContentException($"the catalogue \"{Resource}\" holds {weapons.Count} guns, not the {Guns} that the game knows");
        for (var i = 0; i < BlankEntries; i++)
            weapons.Add(new WeaponR());
        foreach (var weapon in weapons)
            weapon.initWeapon();

        // The two free guns are owned after every launch, whatever the save says.
        weapons[(int)GUNS.MP5].setActive(true, false);
        weapons[(int)GUNS.Trg42].setActive(true, false);
    }

    WeaponR ReadWeapon(XmlElement entry, int position)
    {
        var weapon = new WeaponR();
        foreach (var field in Catalogue.Entries(entry))
        {
            switch (field.Name)
            {
                case "name": weapon.name = field.InnerText; break;
                case "spriteName": weapon.spriteName = field.InnerText; break;
                case "initAttackPower": weapon.initAttackPower = Catalogue.Decimal(field); break;
                case "bulletsPerClip": weapon.bulletsPerClip = Catalogue.Int(field); break;
                case "clipPrice": weapon.clipPrice = Catalogue.Int(field); break;
                case "price": weapon.price = Catalogue.Int(field); break;
                case "clips": weapon.setClips(Catalogue.Int(field), true); break;
                case "active": weapon.setActive(false, true); break;
                case "FRATES": weapon.FRATES = Catalogue.Decimal(field); break;
                case "RELOAD": weapon.RELOAD = Catalogue.Decimal(field); break;
                case "watchAds": weapon.watchAds = Catalogue.Int(field); break;
            }
        }

        // The id counts from 1; an entry without one takes its place in the list.
        var id = int.TryParse(entry.GetAttribute("id"), out var parsed) ? parsed : position + 1;
        weapon.bSniper = isSniper(id - 1);
        return weapon;
    }

    /// <summary>Whether a number from an index set or a save names an entry of this catalogue.</summary>
    public bool HasWeapon(int wpIndex) => wpIndex >= 0 && wpIndex < weapons.Count;

    /// <summary>Owned; false for a number outside the catalogue.</summary>
    public bool IsOwned(int wpIndex) => HasWeapon(wpIndex) && weapons[wpIndex].active;

    public WeaponR GetWeapon(int wpIndex) => weapons[wpIndex];

    /// <summary>The weapon in the player's hand.</summary>
    public WeaponR GetCurSelectWeapon() => weapons[getCurSelectedGun()];

    public int getCurSelectedGun() => PlayerRManager.player!.curSelectedGun;

    public int getCurSelectedMainGun() => PlayerRManager.player!.curSelectedMainGun;

    public int getCurSelectedSubGun() => PlayerRManager.player!.curSelectedSubGun;

    public bool CheckCurGunEquiped(int gunIndex) => gunIndex == getCurSelectedMainGun() || gunIndex == getCurSelectedSubGun();

    /// <summary>Selects a gun as the main or the sub gun, by its kind, and puts it in hand.</summary>
    public void EquipeGun(int indexGun)
    {
        var player = PlayerRManager.player!;
        if (CheckBMainGun(indexGun))
            player.setCurSelectedMainGun(indexGun);
        else
            player.setCurSelectedSubGun(indexGun);
        player.setCurSelectedGun(indexGun);
    }

    /// <summary>Puts the main gun in hand when the gun in hand is neither of the selected two.</summary>
    public void EquipeCurSelectedGun()
    {
        if (!CheckCurGunEquiped(getCurSelectedGun()))
            PlayerRManager.player!.setCurSelectedGun(getCurSelectedMainGun());
    }

    public void EquipSniperWp() => EquipFirstOwnedSubGun(wpSniperIndex);

    public void EquipKnifeWp() => EquipFirstOwnedSubGun(wpKnifeIndex);

    void EquipFirstOwnedSubGun(int[] set)
    {
        if (Array.IndexOf(set, getCurSelectedSubGun()) >= 0)
            return;
        foreach (var index in set)
        {
            if (IsOwned(index))
            {
                PlayerRManager.player!.setCurSelectedSubGun(index);
                return;
            }
        }
    }

    public void SetGunActive(int gun) => weapons[gun].setActive(true, false);

    /// <summary>Switching is the weapon inventory's business; the catalogue keeps the entry point.</summary>
    public void SwitchWeapon(int index) { }

    public void SetWeaponsPref(Template?[] wpo)
    {
        for (var i = 0; i < wpo.Length && i < weapons.Count; i++)
            weapons[i].pref = wpo[i];
    }
}
