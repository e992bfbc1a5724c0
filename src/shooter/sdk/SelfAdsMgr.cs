namespace ColdBore.Shooter;

/// <summary>
/// The cross-promotion of our other games. Until its catalogue is read there is nothing to show, so the icon comes
/// back as none and the more-games panel does not open.
/// </summary>
public sealed class SelfAdsMgr
{
    static SelfAdsMgr? instance;

    public static SelfAdsMgr Instance => instance ??= new SelfAdsMgr();

    /// <summary>A promotion icon placed under <paramref name="parent"/>, or none.</summary>
    public SceneObject? ShowSelfAdIcon(Vector2 position, SceneObject? parent, Vector3 scale, string? configAds, float refreshTime) => null;

    public void ShowMoreSelfAd(bool bExit, string? configAds, float refreshTime) => Log.Info("SelfAds: nothing to show");
}
