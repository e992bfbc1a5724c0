/*
 * Wraps the weapon's fields in get and set methods that touch memory alone; bullets, clips, level
 * and ownership have only getters here, as setBullets, setClips, setLV and setActive also write
 * the profile.
 */
namespace ColdBore.Shooter;

/// <summary>Plain reads and writes of memory; nothing here is saved.</summary>
public sealed partial class WeaponR
{
    public string getName() => name;

    public void setName(string name) => this.name = name;

    public string getSpriteName() => spriteName;

    /// <summary>
    /// The sprite name ends the save keys, so set it before initWeapon or a saving setter runs.
    /// </summary>
    public void setSpriteName(string spriteName) => this.spriteName = spriteName;

    public int getBullets() => bullets;

    public int getBulletsPerClip() => bulletsPerClip;

    public void setBulletsPerClip(int bulletsPerClip) => this.bulletsPerClip = bulletsPerClip;

    public float getInitAttackPower() => initAttackPower;

    /// <summary>
    /// Current power does not follow at once: initWeapon takes this base only when the profile
    /// holds no positive power.
    /// </summary>
    public void setInitAttackPower(float initAttackPower) => this.initAttackPower = initAttackPower;

    public int getClipPrice() => clipPrice;

    public void setClipPrice(int clipPrice) => this.clipPrice = clipPrice;

    public int getPrice() => price;

    /// <summary>
    /// Goes through the masking property: 100 is held in priceTmp as 100 - 48271 = -48171.
    /// </summary>
    public void setPrice(int price) => this.price = price;

    public bool isActive() => active;

    public int getClips() => clips;

    public float getFRATES() => FRATES;

    public void setFRATES(float frates) => FRATES = frates;

    public float getRELOAD() => RELOAD;

    public void setRELOAD(float reload) => RELOAD = reload;

    public int getLV() => LV;

    public Template? getPref() => pref;

    public void setPref(Template? pref) => this.pref = pref;

    public void SetShootingInterval(float interval) => shootingInterval = interval;
}
