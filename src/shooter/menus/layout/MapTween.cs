namespace ColdBore.Shooter;

/// <summary>
/// A wipe between map pictures: the shown map empties faster and faster, turns into the next map, and fills again
/// slower and slower. A new wipe waits until the last one is done.
/// </summary>
public sealed class MapTween : Component
{
    const float FirstStep = 0.01f, Swap = 0.01f;

    public Picture? map;

    /// <summary>The pictures that stand for the sprites "map1" to "map5", by number less one.</summary>
    public Texture?[] pictures = [];

    public bool bChange, bOpen;

    /// <summary>Ready for a new wipe.</summary>
    public bool bPress = true;

    public string mapName = "";
    public float a = FirstStep;

    public void MapChange1() => Change(1);

    public void MapChange2() => Change(2);

    public void MapChange3() => Change(3);

    public void MapChange4() => Change(4);

    public void MapChange5() => Change(5);

    void Change(int number)
    {
        if (!bPress)
            return;
        (a, bChange, bPress, mapName) = (FirstStep, true, false, "map" + number);
    }

    protected override void OnFrame()
    {
        if (map is null)
            return;
        if (bChange)
        {
            map.Amount = Clamp01(map.Amount - a);
            a += FirstStep;
            if (map.Amount < Swap)
            {
                var number = mapName.Length > 3 && int.TryParse(mapName.AsSpan(3), out var n) ? n : 0;
                map.Texture = number >= 1 && number <= pictures.Length ? pictures[number - 1] : map.Texture;
                (bChange, bOpen) = (false, true);
            }
        }
        if (bOpen)
        {
            map.Amount = Clamp01(map.Amount + a);
            a -= FirstStep;
            if (map.Amount == 1)
                (bOpen, bPress) = (false, true);
        }
    }
}
