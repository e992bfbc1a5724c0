namespace ColdBore.Desktop;

/// <summary>A texture's copy on the graphics card, and the version of the picture it holds.</summary>
sealed class CardTexture(uint handle, int id)
{
    public uint Handle => handle;

    /// <summary>Small and steady, so that draws can be sorted by texture.</summary>
    public int Id => id;

    /// <summary>Which <see cref="Texture.Version"/> it shows; below zero before the first upload.</summary>
    public int Version { get; set; } = -1;

    public long LastUsed { get; set; }
}
