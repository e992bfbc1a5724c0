namespace ColdBore.Shooter;

/// <summary>
/// What the result and pause screens share of the cross-promotion: the icon, made the first time on a screen and
/// shown again later, and a store page of one of our other games.
/// </summary>
public static class PromotionIcon
{
    /// <summary>Where the icon sits on its screen's canvas, its scale, and seconds between its pictures.</summary>
    static readonly Vector2 Position = new(172.1f, 300);
    const float IconScale = 1.3f, RefreshSeconds = 10;

    static readonly Random pick = new();

    public static void Show(ref bool made, ref SceneObject? icon, SceneObject? screen)
    {
        if (made)
        {
            PlayUI.SetActive(icon, true);
            return;
        }
        made = true;
        var canvas = screen?.Branch(inactiveToo: true).FirstOrDefault(part => part.Name == "Canvas");
        icon = SelfAdsMgr.Instance.ShowSelfAdIcon(Position, canvas, new(IconScale), null, RefreshSeconds);
    }

    /// <summary>The store page of one of the four promoted games, chosen evenly.</summary>
    public static void OpenRandomGame()
    {
        string[] games = [GameR.game1, GameR.game2, GameR.game3, GameR.game4];
        GameManager.OpenDownload(games[pick.Next(games.Length)]);
    }
}
