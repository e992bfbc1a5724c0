namespace ColdBore.Shooter;

/// <summary>A consumable or piece of gear: numbers from "props", and the count and wear saved under its sprite name.</summary>
public sealed class PropR
{
    public const string PropCount = "P.count";
    public const string PropDamage = "P.damage";

    /// <summary>What prices are held against in memory.</summary>
    const int PriceMask = 31_337;

    public PropsClassify pc;
    public string name = "";
    public string spriteName = "";
    public string desc = "";

    /// <summary>Place in its class list; 0 for the single props.</summary>
    public int index;

    public int count;
    public int pricetmp = -PriceMask;

    /// <summary>Extra health of armour, crosshair spread of gloves, blast of a grenade.</summary>
    public int power;

    /// <summary>Wear: matches left before one piece is used up.</summary>
    public int damage;

    public int resistance;
    public Template? pref;

    public int price
    {
        get => pricetmp + PriceMask;
        set => pricetmp = value - PriceMask;
    }

    /// <summary>With <paramref name="binit"/> the value only seeds an absent key. A count never goes below 0.</summary>
    public void setCount(int count, bool binit)
    {
        var key = PropCount + spriteName;
        if (binit && Stores.Profile.Has(key))
            return;
        this.count = Math.Max(count, 0);
        Stores.Profile.Set(key, this.count);
        Stores.Profile.Flush();
    }

    public void setDamage(int damage, bool binit)
    {
        var key = PropDamage + spriteName;
        if (binit && Stores.Profile.Has(key))
            return;
        this.damage = damage;
        Stores.Profile.Set(key, damage);
        Stores.Profile.Flush();
    }

    public void initProp()
    {
        damage = Stores.Profile.GetInt(PropDamage + spriteName);
        count = Stores.Profile.GetInt(PropCount + spriteName);
    }

    public int getPrice() => price;

    public void setPrice(int price) => this.price = price;

    public PropsClassify getPc() => pc;

    public void setPc(PropsClassify pc) => this.pc = pc;

    public string getSpriteName() => spriteName;

    public void setSpriteName(string spriteName) => this.spriteName = spriteName;

    public string getName() => name;

    public void setName(string name) => this.name = name;

    public string getDesc() => desc;

    public void setDesc(string desc) => this.desc = desc;

    public int getCount() => count;

    public int getPower() => power;

    public void setPower(int power) => this.power = power;

    public int getDamage() => damage;

    public int getResistance() => resistance;

    public void setResistance(int resistance) => this.resistance = resistance;

    public Template? getPref() => pref;

    public void setPref(Template? pref) => this.pref = pref;

    public void setIndex(int index) => this.index = index;
}
