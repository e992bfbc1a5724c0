/*
 * Lists the promoted games and registers two pictures for each, an icon and a banner, plus three
 * for the default slot. Register only stores functions; when a picture is asked for, its scene is
 * painted to PNG bytes by PromoArt and decoded into a texture. The scene is the one thing that
 * differs between games.
 */
using SkiaSharp;

namespace ColdBore.Content;

/// <summary>
/// Our other games as the shipped cross-promotion catalogue names them, and their drawn icons and pictures, which
/// are registered under the names that the catalogue gives and painted only when first shown.
/// </summary>
public static class PromoGames
{
    /// <summary>
    /// Icon and Image are resource names without the path, which Picture puts in front.
    /// </summary>
    public sealed record Game(string Name, string Package, string Icon, string Image, Action<SKCanvas, SKRect> Scene);

    public static readonly Game[] All =
    [
        new("Ridge Runner", "com.example.ridgerunner", "RidgeRunnerIcon", "RidgeRunnerImage", PromoScenes.RidgeRunner),
        new("Deep Lantern", "com.example.deeplantern", "DeepLanternIcon", "DeepLanternImage", PromoScenes.DeepLantern),
        new("Orchard Keep", "com.example.orchardkeep", "OrchardKeepIcon", "OrchardKeepImage", PromoScenes.OrchardKeep),
        new("Night Convoy", "com.example.nightconvoy", "NightConvoyIcon", "NightConvoyImage", PromoScenes.NightConvoy),
    ];

    static readonly SKColor Accent = new(0xF2, 0xA3, 0x3A), Dim = new(0x9A, 0xA5, 0xB1);

    /// <summary>
    /// Has to run before any of these names is looked up.
    /// </summary>
    public static void Register()
    {
        foreach (var game in All)
        {
            Picture(game.Icon, () => IconBytes(game.Scene));
            Picture(game.Image, () => ImageBytes(game.Scene, Accent));
        }
        Picture(SelfAd.DefaultIcon, () => IconBytes(PromoScenes.Default));
        Picture(SelfAd.DefaultImage1, () => ImageBytes(PromoScenes.Default, Accent));
        // The same scene as the first default image, told apart only by the grey band along its
        // foot.
        Picture(SelfAd.DefaultImage2, () => ImageBytes(PromoScenes.Default, Dim));
    }

    public static byte[] IconBytes(Action<SKCanvas, SKRect> scene) =>
        PromoArt.Png(PromoArt.IconSide, PromoArt.IconSide, (canvas, area) => PromoArt.Icon(canvas, area, scene));

    public static byte[] ImageBytes(Action<SKCanvas, SKRect> scene, SKColor band) =>
        PromoArt.Png(PromoArt.ImageWidth, PromoArt.ImageHeight, (canvas, area) => PromoArt.Banner(canvas, area, scene, band));

    /// <summary>
    /// A null from the decoder becomes an exception that names the picture.
    /// </summary>
    static void Picture(string name, Func<byte[]> paint) =>
        Resources.Register(SelfAd.ImagePath + name, () => Pictures.Decode(paint()) ?? throw new ContentException($"the promotion picture \"{name}\" did not paint"));
}
