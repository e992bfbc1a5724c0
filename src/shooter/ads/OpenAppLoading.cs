namespace ColdBore.Shooter;

/// <summary>The cover put up while an interstitial is shown in place of an app-open advert.</summary>
public static class OpenAppLoading
{
    public static bool IsShown { get; private set; }

    public static void Show(float timeIndex) => IsShown = true;

    public static void HideS() => IsShown = false;
}
