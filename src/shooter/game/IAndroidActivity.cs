namespace ColdBore.Shooter;

/// <summary>The phone's current activity, as the Android bridge hands it over; none on other systems.</summary>
public interface IAndroidActivity
{
    /// <summary>The window's decor view, whose flags hide the system bars.</summary>
    IAndroidView getDecorView();

    /// <summary>Our activity's own report of the system version; throws when the activity lacks it.</summary>
    int getAndroidOSVersion();
}
