namespace ColdBore.Shooter;

/// <summary>One promotion of the older list: a small picture button, or a full-screen picture with a close button.</summary>
public sealed class GameWL
{
    /// <summary>0 a button, 1 a full-screen picture; other kinds are never drawn.</summary>
    public int adtype;
    public string name = "";

    /// <summary>A web address when it begins with "http", else a store package id.</summary>
    public string package = "";
    public string img = "";
    public string filename = "";
    public bool bMenuShow = true, bStoreShow, bPlayShow = true, bExitShow;

    /// <summary>Seconds of game time between two full-screen showings, and the showings allowed in one run.</summary>
    public int showinterval = 180, showcount = 2;

    public int hasShowCount;

    /// <summary>The loaded picture, scaled to the screen, or none.</summary>
    public Texture? texture;
}
