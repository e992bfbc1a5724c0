namespace ColdBore.Shooter;

/// <summary>The texts in which a full-screen unit's log lines differ from format to format.</summary>
public sealed record FullScreenWords(
    string Unit,
    string Sdk,
    string LoadFailed,
    string LoadedWith,
    string Check,
    char TraceLetter,
    string Opening);
