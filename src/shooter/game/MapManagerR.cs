namespace ColdBore.Shooter;

/// <summary>The table of maps and the current one. Every map is unlocked on every launch.</summary>
public sealed class MapManagerR
{
    /// <summary>Start points per map.</summary>
    const int StartPoints = 9;

    /// <summary>The four maps, then three more rows that repeat the last one and share its saved progress.</summary>
    static readonly (string Name, string Sprite, int Index, int Price)[] Rows =
    [
        ("map1", "map1t", 0, 20000),
        ("map2", "map2t", 1, 20000),
        ("map3", "map5t", 2, 20000),
        ("map4", "map4t", 3, 21000),
        ("map4", "map4t", 3, 21000),
        ("map4", "map4t", 3, 21000),
        ("map4", "map4t", 3, 21000),
    ];

    public List<MapR> maps = [];

    /// <summary>The current map's number, counted from 1; its match scene is "map" followed by it.</summary>
    public int curMapIndex1;

    /// <summary>The map that the older map screen is about to unlock.</summary>
    public MapR? curUnlockMap;

    /// <summary>Which map each zombie level is played on, by level in tens.</summary>
    public int[] mapMaping = [9, 10, 7, 8, 5, 6, 11, 12, 13, 14];

    public MapManagerR()
    {
        curMapIndex1 = 1;
        InitMaps();
    }

    public int curMapIndex
    {
        get => curMapIndex1;
        set => curMapIndex1 = value;
    }

    public void InitMaps()
    {
        foreach (var (name, sprite, index, price) in Rows)
        {
            var map = new MapR { name = name, spriteName = sprite, index = index, price = price };
            map.setActive(true);
            map.playerPosCount = StartPoints;
            map.initMap();
            maps.Add(map);
        }
        curMapIndex1 = 1;
    }

    public void SetCurMapIndex(int cmi) => curMapIndex1 = cmi;

    public int GetCurMapIndex() => curMapIndex1;

    public MapR GetCurMap() => maps[curMapIndex1 - 1];

    public MapR GetMapByIndex(int index) => maps[index];

    public void setMapsRref(Template?[] mapsO)
    {
        for (var i = 0; i < mapsO.Length && i < maps.Count; i++)
            maps[i].pref = mapsO[i];
    }

    public void SetCurUnlockMap(MapR map) => curUnlockMap = map;

    public void ClearAllMaps()
    {
        foreach (var map in Scene.FindAllTagged("MAP"))
            map.Destroy();
    }

    /// <summary>The maps are their scenes; nothing is built when a match starts.</summary>
    public void CreateMap() { }

    /// <summary>Levels below 1 wrap round like the others, rather than reading before the table.</summary>
    public int getZombieModeMap(int level)
    {
        var row = (level - 1) % mapMaping.Length;
        return mapMaping[row < 0 ? row + mapMaping.Length : row] + 1;
    }
}
