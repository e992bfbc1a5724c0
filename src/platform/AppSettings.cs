namespace ColdBore.Platform;

/// <summary>What is fixed for one run of the application.</summary>
public record AppSettings
{
    public string DataFolder { get; init; } = "";
    public int ScreenWidth { get; init; } = 1280;
    public int ScreenHeight { get; init; } = 720;
    public bool UsesTouch { get; init; }
    public int Seed { get; init; }
}
