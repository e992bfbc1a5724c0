/*
 * Lets the player pick a map by its card and passes the choice to the store's level tab through
 * the shared map manager. ShowMap puts the picker over the store, and a card click or ShowLevel
 * hides it.
 */
namespace ColdBore.Shooter;

/// <summary>The map picker: a card for each map, which opens the level tab on that map.</summary>
public sealed class MapFps1 : Component
{
    public static MapFps1? mapScript;

    public SceneObject? mapFps1;

    protected override void OnCreated()
    {
        mapScript = this;
        PlayUI.SetActive(mapFps1, false);
    }

    protected override void OnDestroyed()
    {
        if (mapScript == this)
            mapScript = null;
    }

    public void OnClick()
    {
        var name = Button.Current?.Owner.Name ?? "";
        if (name is "Map1" or "Map2" or "Map3" or "Map4")
        {
            // The last character gives a number counted from 1: "Map3" gives 3. It is set before
            // ShowLevel, which reads it.
            GameR.mapManager!.curMapIndex1 = name[^1] - '0';
            StoreFps1.storeScript?.ShowLevel(false);
            HideMap();
        }
        GameR.gameSoundRes?.ButtonClick();
    }

    public void ShowMap()
    {
        StoreFps1.storeScript?.ShowStoreOnly();
        StoreFps1.storeScript?.ShowSelectedTab(StoreFps1.LevelTab);
        GameR.gameState = GameState.MAP;
        PlayUI.SetActive(mapFps1, true);
    }

    public void HideMap() => PlayUI.SetActive(mapFps1, false);
}
