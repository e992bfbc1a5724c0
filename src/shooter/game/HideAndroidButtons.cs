namespace ColdBore.Shooter;

/// <summary>Full screen without the system bars on phones whose system is new enough, again whenever focus returns.</summary>
public sealed class HideAndroidButtons : Component
{
    public const int SYSTEM_UI_FLAG_IMMERSIVE_STICKY = 4096;
    public const int SYSTEM_UI_FLAG_FULLSCREEN = 4;
    public const int SYSTEM_UI_FLAG_HIDE_NAVIGATION = 2;

    /// <summary>4102: the bars stay away until swiped in, and go again by themselves.</summary>
    const int Immersive = SYSTEM_UI_FLAG_IMMERSIVE_STICKY | SYSTEM_UI_FLAG_FULLSCREEN | SYSTEM_UI_FLAG_HIDE_NAVIGATION;

    /// <summary>The newest system version that keeps its plain screen mode.</summary>
    const int NewestPlainSystem = 10;

    /// <summary>The running activity; the Android bridge sets it, and it stays empty on other systems.</summary>
    public static IAndroidActivity? currentActivity;

    public IAndroidView? decorView;
    public int osVersion;

    protected override void OnStart()
    {
        if (currentActivity is not { } activity)
            return;
        try
        {
            decorView = activity.getDecorView();
            osVersion = activity.getAndroidOSVersion();
        }
        catch (Exception missing)
        {
            Log.Warning("no system version from the activity: " + missing.Message);
            return;
        }
        if (osVersion > NewestPlainSystem)
            ImmersiveMode();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused && osVersion > NewestPlainSystem)
            ImmersiveMode();
    }

    void ImmersiveMode() => decorView?.setSystemUiVisibility(Immersive);
}
