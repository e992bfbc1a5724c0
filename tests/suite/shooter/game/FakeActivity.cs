namespace ColdBore.Tests;

/// <summary>A phone's activity that reports a system version, or lacks the report, and counts the flags it is given.</summary>
sealed class FakeActivity(int? version) : IAndroidActivity, IAndroidView
{
    public List<int> flags = [];

    public IAndroidView getDecorView() => this;

    public int getAndroidOSVersion() => version ?? throw new MissingMethodException("getAndroidOSVersion");

    public void setSystemUiVisibility(int flags) => this.flags.Add(flags);
}
