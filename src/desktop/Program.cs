using ColdBore.Content;

Launcher.Launch(new LaunchOptions { DataFolder = Path.Combine(Path.GetTempPath(), "coldbore") });
