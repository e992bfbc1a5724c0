namespace ColdBore.Shooter;

/// <summary>One of our other games in the cross-promotion catalogue, with its share of the weighted draw.</summary>
public sealed class SelfAd
{
    public const string ImagePath = "SelfAds/Image/", DefaultIcon = "DefaultIcon", DefaultImage1 = "DefaultImage1", DefaultImage2 = "DefaultImage2";

    /// <summary>Downloaded pictures live in their own folder of the cache, so no name can land on another cached file.</summary>
    public const string PictureFolder = "SelfAds";

    public int Id { get; set; }
    public string? Name { get; set; }
    public string? Pacakge { get; set; }
    public string? Icon { get; set; }
    public string? IconURL { get; set; }
    public string? Image { get; set; }
    public string? ImageURL { get; set; }
    public float Weight { get; set; }
    public float WeightStart { get; set; }
    public float WeightEnd { get; set; }
    public bool IsRemote { get; set; }

    public Texture? GetSpriteIcon() => GetSprite(IsRemote, Icon, DefaultIcon);

    public Texture? GetSpriteImage(string defaultImage) => GetSprite(IsRemote, Image, defaultImage);

    /// <summary>A stored picture of a remote game, or a drawn one of a local game; the default in place of either.</summary>
    public static Texture? GetSprite(bool isRemote, string? fileName, string defaultFileName)
    {
        try
        {
            Texture? sprite = null;
            if (isRemote)
            {
                if (PicturePath(fileName) is { } path && File.Exists(path) && new FileMgr().ReadFile(path) is { } bytes)
                    sprite = GetSprite(bytes);
            }
            else if (fileName is not null)
                sprite = Resources.Load<Texture>(ImagePath + fileName);
            return sprite ?? Resources.Load<Texture>(ImagePath + defaultFileName);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Error(failure.Message);
            return null;
        }
    }

    /// <summary>The picture in the bytes, or none when they hold no picture or an absurdly large one.</summary>
    public static Texture? GetSprite(byte[] bytes) => Pictures.Decode(bytes);

    public bool IsInWeight(float weight) => WeightStart <= weight && weight < WeightEnd;

    /// <summary>Where a picture of that name is stored, or none when the name is not a plain file name.</summary>
    public static string? PicturePath(string? fileName) =>
        IsPlainFileName(fileName) ? Path.Join(DataFolder.Cache, PictureFolder, fileName) : null;

    /// <summary>A name without folders: no separator, not rooted, not "." or "..", nothing a file name cannot hold.</summary>
    public static bool IsPlainFileName([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] string? fileName) =>
        !string.IsNullOrWhiteSpace(fileName) && fileName is not ("." or "..") && !Path.IsPathRooted(fileName) &&
        fileName.IndexOfAny(['/', '\\', ':']) < 0 && fileName.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;
}
