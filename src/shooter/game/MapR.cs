namespace ColdBore.Shooter;

/// <summary>One row of the map table: names, price and unlock flag, saved under "M." keys ending with its sprite name.</summary>
public sealed class MapR
{
    public const string MapActive = "M.active";
    public const string MapRank = "M.rank";
    public const string MapLv = "M.lv";

    /// <summary>How many numbered start points the map has.</summary>
    public int playerPosCount;

    /// <summary>The key name of the map, as in "map1"; progress is saved under it.</summary>
    public string name = "";

    public string spriteName = "";

    /// <summary>Counts from 0.</summary>
    public int index;

    public int price;
    public bool active;
    public Template? pref;

    public void setActive(bool active)
    {
        this.active = active;
        Stores.Profile.Set(MapActive + spriteName, active);
        Stores.Profile.Flush();
    }

    public void initMap() => active = Stores.Profile.GetBool(MapActive + spriteName);

    public void setMapRank(int level, int stars)
    {
        Stores.Profile.Set(MapRank + spriteName + level, stars);
        Stores.Profile.Flush();
    }

    public int getMapRank(int level) => Stores.Profile.GetInt(MapRank + spriteName + level);

    public string getName() => name;

    public void setName(string name) => this.name = name;

    public string getSpriteName() => spriteName;

    public void setSpriteName(string spriteName) => this.spriteName = spriteName;

    public int getIndex() => index;

    public void setIndex(int index) => this.index = index;

    public int getPrice() => price;

    public void setPrice(int price) => this.price = price;

    public bool isActive() => active;

    public Template? getPref() => pref;

    public void setPref(Template? pref) => this.pref = pref;
}
