namespace ColdBore.Shooter;

/// <summary>
/// What the promotion panels share: every button below the panel reports its taps by name, pictures go onto named
/// children, and the icon of the panel's corner takes a new game at a steady pace of real time.
/// </summary>
public abstract class SelfAdsPanel : Component
{
    public const string RefreshSequence = "WaitTimeShowNextSelfAd";

    bool wired;

    /// <summary>Seconds of real time between two games of the refreshing picture.</summary>
    protected float waitForSecondsRealtime;

    /// <summary>Wires the taps and finds the children; the manager calls it once, as soon as it adds the panel.</summary>
    public void Wire()
    {
        if (wired)
            return;
        wired = true;
        foreach (var part in Owner.Branch(inactiveToo: true))
        {
            if (part.Active && part.Get<Button>() is { } button)
            {
                var name = part.Name;
                button.Clicked += () => BtnClick(name);
            }
        }
        FindParts();
    }

    public abstract void BtnClick(string btnName);

    protected abstract void FindParts();

    /// <summary>The canvas that holds the panel.</summary>
    protected SceneObject Canvas => Owner.Parent ?? Owner;

    protected T? Part<T>(string path, string? missing = null) where T : class
    {
        var found = Owner.Find(path)?.Get<T>();
        if (found is null && missing is not null)
            Log.Error(missing);
        return found;
    }

    protected static void Put(Picture? picture, Texture? sprite)
    {
        if (picture is null)
            return;
        picture.Texture = sprite;
        picture.Sprite = null;
        // An empty slot shows nothing rather than a white block.
        picture.Alpha = sprite is null ? 0 : 1;
    }

    /// <summary>The game's name on its button's "TxtName", where the button has one.</summary>
    protected static void Name(Widget? button, SelfAd? game)
    {
        if (button?.Owner.Find("TxtName")?.Get<Label>() is { } label)
            label.Text = game?.Name ?? "";
    }

    protected static void OpenStore(SelfAd? game)
    {
        if (game?.Pacakge is { } package)
            SdkTools.Download(package);
    }

    /// <summary>Puts a game's icon on the picture, then waits; for as long as the panel shows.</summary>
    protected IEnumerable<Wait> WaitTimeShowNextSelfAd(Func<SelfAd?> getSelfAd, Action<SelfAd?> showing, Picture? picture)
    {
        while (true)
        {
            var game = getSelfAd();
            showing(game);
            Put(picture, game?.GetSpriteIcon());
            yield return Wait.RealSeconds(waitForSecondsRealtime);
        }
    }

    protected void Activate()
    {
        Canvas.Active = true;
        Owner.Active = true;
    }

    protected void Deactivate()
    {
        StopSequences();
        Owner.Active = false;
        Canvas.Active = false;
    }
}
