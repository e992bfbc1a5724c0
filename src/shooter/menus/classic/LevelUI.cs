namespace ColdBore.Shooter;

/// <summary>
/// The zombie mode's level grid: pages of seven levels, the ones reached with their stars, the ones beyond with a
/// lock, and a marker on the level chosen for the next match.
/// </summary>
public sealed class LevelUI : Component
{
    public const int LevelsPerPage = 7;

    public static LevelUI? levelUIScript;

    public SceneObject? levelUI;

    /// <summary>Makes one page of seven cells, "Level1" to "Level7".</summary>
    public Template? mapSprite;

    /// <summary>The grid that lays the pages out; they are made below it.</summary>
    public Grid? uiGrid;

    public SceneObject? selected;
    public ClassicPictures? pictures;

    public List<SceneObject> mapsArray = [];

    protected override void OnStart()
    {
        levelUIScript = this;
        MenuText.Show(levelUI, false);
    }

    protected override void OnDestroyed()
    {
        if (levelUIScript == this)
            levelUIScript = null;
    }

    public void ShowLevel(bool bShow)
    {
        if (!bShow)
        {
            MenuText.Show(levelUI, false);
            return;
        }
        MenuText.Show(levelUI, true);
        GameR.SetGameState(GameState.LEVEL);
        CreateMap();
        ShowMapsInfo();
    }

    /// <summary>Pages for every level reached: a level of 14 makes two, 15 makes three.</summary>
    public static int PageCount(int level) => level / LevelsPerPage + (level % LevelsPerPage > 0 ? 1 : 0);

    public void CreateMap()
    {
        ClearMaps();
        var level = GameR.modeManager!.zombieModeLevel;
        var pages = PageCount(level);
        Log.Info("GameR.modeManager.zombieModeLevel:" + MenuText.Number(level));
        Log.Info("mapCount:" + MenuText.Number(pages) + "," + MenuText.Number(pages % LevelsPerPage));
        if (mapSprite is null || uiGrid is null)
            return;
        for (var i = 0; i < pages; i++)
        {
            var page = mapSprite.Create(uiGrid.Owner);
            page.Name = MenuText.Number(i) + "MapSprite";
            page.Active = true;
            mapsArray.Add(page);
        }
        uiGrid.Relayout();
    }

    public void ShowMapsInfo()
    {
        var modes = GameR.modeManager!;
        var level = modes.zombieModeLevel;
        for (var p = 0; p < mapsArray.Count; p++)
        {
            for (var i = 1; i <= LevelsPerPage; i++)
            {
                if (mapsArray[p].Find("Level" + MenuText.Number(i)) is { } cell)
                    ShowCell(cell, LevelsPerPage * p + i, level, modes);
            }
        }
    }

    void ShowCell(SceneObject cell, int n, int level, ModeManagerR modes)
    {
        MenuText.Set(cell.Find("LevelNum")?.Get<Label>(), MenuText.Number(n));
        var face = cell.Find("LevelSprite")?.Get<Button>();
        var trough = cell.Find("StarTrough");
        if (n > level)
        {
            pictures?.ShowOn(face, "LevelLock");
            MenuText.Show(trough, false);
            Log.Info("LevelLock");
            return;
        }
        pictures?.ShowOn(face, "LevelNormal");
        MenuText.Show(trough, true);
        var stars = modes.getStars(modes.curMode, GameR.mapManager!.curMapIndex1 - 1, n);
        if (trough is not null && stars is >= 0 and <= 3)
        {
            ShowStar(trough.Find("StarLeft"), stars >= 1);
            ShowStar(trough.Find("StarMid"), stars >= 2);
            ShowStar(trough.Find("StarRight"), stars >= 3);
        }
        if (n == ZombieQModeManager.curSelectLevel && face is not null && selected is not null)
        {
            pictures?.ShowOn(face, "NULL");
            Mark(face.Owner);
        }
    }

    void ShowStar(SceneObject? star, bool earned) => pictures?.Show(star?.Get<Picture>(), earned ? "star" : "star-empty");

    void Mark(SceneObject under)
    {
        selected!.SetParent(under, false);
        selected.Active = true;
        if (selected.Get<Widget>() is { } marker)
        {
            marker.Position = Vector2.Zero;
            marker.LocalScale = Vector2.One;
        }
    }

    public void ClearMaps()
    {
        // The marker lives on outside the pages, so that destroying them leaves it.
        if (selected is not null && uiGrid is not null)
        {
            selected.SetParent(uiGrid.Owner.Parent, false);
            selected.Active = false;
        }
        // Put away at once, so that the grid lays out only the new pages made in the same frame.
        foreach (var page in mapsArray)
        {
            page.Active = false;
            page.Destroy();
        }
        mapsArray.Clear();
    }

    public void LevelBtnResponse()
    {
        switch (BtnClick.btnname)
        {
            case "LevelSprite":
                var label = Button.Current?.Owner.Parent?.Find("LevelNum")?.Get<Label>();
                if (label is null || !int.TryParse(label.Text, System.Globalization.CultureInfo.InvariantCulture, out var n))
                    return;
                if (n > GameR.modeManager!.zombieModeLevel)
                    return;
                ZombieQModeManager.curSelectLevel = n;
                CreateMap();
                ShowMapsInfo();
                LevelInfoUI.levelInfoUIScript?.ShowLevelInfo();
                break;
            case "BackSprite":
                ShowLevel(false);
                MapUI.mapScript?.ShowMap(true);
                ClearMaps();
                break;
        }
    }
}
