using SkiaSharp;

namespace ColdBore.Content;

/// <summary>
/// The menus' pictures of the maps, taken in the maps themselves by menu/pictures/make-pictures.sh and shipped with
/// the game: a card per map and the title's backdrop. Each is decoded only when it is first drawn.
/// </summary>
public static class MenuPictures
{
    public const int Maps = 4;

    static readonly Lazy<Texture>[] cards = [.. Enumerable.Range(1, Maps).Select(map => new Lazy<Texture>(() => Load("map" + map)))];
    static readonly Lazy<Texture> backdrop = new(() => Load("backdrop"));

    /// <summary>Map 1 to 4 from its best lookout, 640 by 360.</summary>
    public static Texture Map(int number) => cards[number - 1].Value;

    public static Texture[] AllMaps => [.. cards.Select(card => card.Value)];

    /// <summary>The desert town's square, 1280 by 720.</summary>
    public static Texture Backdrop => backdrop.Value;

    static Texture Load(string name)
    {
        var bytes = Read("menu/" + name + ".jpg");
        using var codec = Codec(bytes, name);
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        return new Texture(width, height, () =>
        {
            using var reader = Codec(bytes, name);
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            var pixels = new uint[width * height];
            var handle = System.Runtime.InteropServices.GCHandle.Alloc(pixels, System.Runtime.InteropServices.GCHandleType.Pinned);
            try
            {
                var result = reader.GetPixels(info, handle.AddrOfPinnedObject());
                if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
                    throw new ContentException($"the picture \"{name}\" cannot be decoded: {result}");
            }
            finally
            {
                handle.Free();
            }
            return pixels;
        });
    }

    static byte[] Read(string resource)
    {
        using var stream = typeof(MenuPictures).Assembly.GetManifestResourceStream(resource)
            ?? throw new ContentException($"the picture \"{resource}\" is not built into the game");
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    static SKCodec Codec(byte[] bytes, string name) =>
        SKCodec.Create(new SKMemoryStream(bytes)) ?? throw new ContentException($"the picture \"{name}\" cannot be read");
}
