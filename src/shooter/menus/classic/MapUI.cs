namespace ColdBore.Shooter;

/// <summary>
/// The older menu's map choice: a large picture of the shown map that wipes closed and open again when another map is
/// picked, with the note of a locked map. The shown map's button carries the selection mark and its name stands on the
/// picture, so the choice reads without knowing the maps by sight. The match starts from here through the pre-match dialog.
/// </summary>
public sealed class MapUI : Component
{
    /// <summary>Seconds between two steps of the wipe, and what the step grows or shrinks by each time.</summary>
    const float WipeInterval = 0.05f, WipeAcceleration = 0.01f;

    /// <summary>Below this fill the closing picture switches to the new map.</summary>
    const float SwitchBelow = 0.02f;

    public static MapUI? mapScript;

    /// <summary>The map number shown, kept between visits.</summary>
    public static int mapIndex = 4;

    public SceneObject? mapUI;
    public Picture? map;
    public Label? unLockDesc;
    public SceneObject? unlockOneMap;
    public ClassicPictures? pictures;

    /// <summary>The name of the map on the picture, which changes with the picture halfway through the wipe.</summary>
    public Label? mapTitle;

    /// <summary>The selection mark of each map's button, by map number − 1, and the names of the maps likewise.</summary>
    public SceneObject?[] selecteds = [];

    public string[] mapTitles = [];

    public bool bChange, bOpen, bPress;

    /// <summary>The wipe's step; never reset, so every later wipe runs a little faster.</summary>
    public float a = 0.01f;

    public string mapName = "";

    protected override void OnStart()
    {
        mapScript = this;
        MenuText.Show(mapUI, false);
    }

    protected override void OnDestroyed()
    {
        Log.Info("Map UI Destroy");
        if (mapScript == this)
            mapScript = null;
    }

    public void ShowMap(bool bShow)
    {
        if (!bShow)
        {
            MenuText.Show(mapUI, false);
            return;
        }
        GameR.mapManager!.curMapIndex1 = 1;
        MenuText.Show(mapUI, true);
        GameR.SetGameState(GameState.MAP);
        bChange = bPress = true;
        ShowMapSelf();
    }

    public void ShowMapSelf()
    {
        mapName = "map" + MenuText.Number(mapIndex);
        var maps = GameR.mapManager!;
        var owned = mapIndex >= 1 && mapIndex <= maps.maps.Count && maps.maps[mapIndex - 1].isActive();
        MenuText.Show(unLockDesc?.Owner.Parent, !owned);
        MenuText.Show(unlockOneMap, !owned);
        for (var i = 0; i < selecteds.Length; i++)
            MenuText.Show(selecteds[i], i == mapIndex - 1);
        if (owned)
            maps.SetCurMapIndex(mapIndex);
        Log.Info("GameR.mapManager.SetCurMapIndex:" + MenuText.Number(maps.curMapIndex1));
        StopSequences(nameof(ShowSelectedMap));
        StartSequence(ShowSelectedMap(), nameof(ShowSelectedMap));
    }

    public void MapBtnResponse()
    {
        var name = BtnClick.btnname;
        if (name.EndsWith("Map", StringComparison.Ordinal))
        {
            if (bPress)
                return;
            var number = MenuText.NumberAfter(name[..^"Map".Length], "");
            if (number < 0)
                return;
            mapIndex = number;
            bChange = bPress = true;
            ShowMapSelf();
            return;
        }
        switch (name)
        {
            case "UnlockMapOne":
                if (mapIndex >= 1 && mapIndex <= GameR.mapManager!.maps.Count)
                    GameR.mapManager.SetCurUnlockMap(GameR.mapManager.maps[mapIndex - 1]);
                break;
            case "BackBtn":
                ShowMap(false);
                RecommandEquiped.recommandEquipedScript?.ShowRecommandEquiped(true);
                break;
        }
    }

    /// <summary>The wipe: the picture closes, switches to the new map, and opens again.</summary>
    public IEnumerable<Wait> ShowSelectedMap()
    {
        while (bChange || bOpen)
        {
            WipeStep();
            yield return Wait.Seconds(WipeInterval);
        }
    }

    void WipeStep()
    {
        if (map is null)
        {
            (bChange, bOpen, bPress) = (false, false, false);
            return;
        }
        if (bChange)
        {
            map.Amount = Clamp01(map.Amount - a);
            a += WipeAcceleration;
            if (map.Amount < SwitchBelow)
            {
                pictures?.Show(map, mapName);
                ShowTitle();
                (bChange, bOpen) = (false, true);
            }
        }
        if (bOpen)
        {
            map.Amount = Clamp01(map.Amount + a);
            a -= WipeAcceleration;
            if (map.Amount >= 1)
                (bOpen, bPress) = (false, false);
        }
    }

    void ShowTitle()
    {
        if (mapTitle is not null)
            mapTitle.Text = mapIndex >= 1 && mapIndex <= mapTitles.Length ? mapTitles[mapIndex - 1] : "";
    }

    /// <summary>Opens the pre-match dialog, which loads the match when it closes.</summary>
    public void StartGame() => UpgradeTjUI.upgradeTjUIScript?.ShowUpgradeTj(true);
}
