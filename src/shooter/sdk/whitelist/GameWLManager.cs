namespace ColdBore.Shooter;

/// <summary>
/// The older promotion list: its version, the promotions, and where the buttons start in each coarse state, in
/// units of an 800-pixel-wide screen.
/// </summary>
public sealed class GameWLManager
{
    public int id = -1;
    public List<GameWL> gameWLS = [];
    public Vector2 menuShowPos = new(25, 25), storeShowPos = new(0, 410), playShowPos = new(0, 410), exitShowPos = new(0, 410);

    /// <summary>A promotion of a package already listed replaces it.</summary>
    public void addGameWL(GameWL gamewl)
    {
        gameWLS.RemoveAll(listed => listed.package == gamewl.package);
        gameWLS.Add(gamewl);
    }

    /// <summary>Reads every promotion's stored picture again, scaled to the screen; one that cannot be read has none.</summary>
    public void loadTextures()
    {
        var files = new FileManager();
        foreach (var gameWl in gameWLS)
        {
            gameWl.texture = null;
            if (!FileManager.IsPlainName(gameWl.filename))
                continue;
            try
            {
                var picture = Pictures.Decode(files.ReadFile(files.PathForFile(gameWl.filename)));
                if (picture is null)
                {
                    LogsZq.Log("gameWl.texture: " + gameWl.filename + " is no picture");
                    continue;
                }
                gameWl.texture = TextureResize.Resize(picture, (int)(ZqAds.xScale * picture.Width), (int)(ZqAds.yScale * picture.Height));
                LogsZq.Log("gameWl.texture" + gameWl.texture.Width + ", " + gameWl.texture.Height);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                LogsZq.Log(failure.Message);
            }
        }
    }
}
