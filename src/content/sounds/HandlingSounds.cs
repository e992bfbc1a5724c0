namespace ColdBore.Content;

/// <summary>Working a gun: the bolt, the magazine, and the click of an empty chamber.</summary>
public static class HandlingSounds
{
    const float BoltHertz = 1900;
    const float MagazineHertz = 1500;

    // The AK's steel magazine is heavier and rocks into place, so its knocks ring lower.
    const float SteelMagazineHertz = 1050;
    const int SteelMagazineSeeds = 100;

    /// <summary>Up, back to the stop, forward, and locked down.</summary>
    public static Signal BoltPull() => Signal.Layer(
            (Knocks.Metal(BoltHertz * 1.2f, 31).Full(), 0, 0.5f),
            (Knocks.Scrape(0.15f, 2600, 32).Full(), 0.05f, 0.35f),
            (Knocks.Metal(BoltHertz * 0.8f, 33, 0.03f).Full(), 0.2f, 0.9f),
            (Knocks.Scrape(0.12f, 3000, 34).Full(), 0.36f, 0.3f),
            (Knocks.Metal(BoltHertz, 35, 0.03f).Full(), 0.49f, 1),
            (Knocks.Metal(BoltHertz * 1.4f, 36).Full(), 0.6f, 0.6f))
        .Resize(0.75f)
        .Reverb(0.25f, 0.15f, 0.4f)
        .Finish(-2);

    /// <summary>The catch, the magazine sliding free, and its weight leaving the hand.</summary>
    public static Signal MagazineOut() => MagazineOut(MagazineHertz, 0);

    /// <summary>The AK's magazine rocked forward off its catch: lower, heavier and slower.</summary>
    public static Signal SteelMagazineOut() => MagazineOut(SteelMagazineHertz, SteelMagazineSeeds);

    /// <summary>The AK's magazine hooked in at the front and rocked back until the catch snaps.</summary>
    public static Signal SteelMagazineIn() => MagazineIn(SteelMagazineHertz, SteelMagazineSeeds);

    static Signal MagazineOut(float hertz, int seeds) => Signal.Layer(
            (Knocks.Metal(hertz * 1.5f, 41 + seeds).Full(), 0, 0.8f),
            (Knocks.Scrape(0.14f, hertz * 0.87f, 42 + seeds).Full(), 0.03f, 0.4f),
            (Knocks.Thunk(hertz * 0.15f, 43 + seeds).Full(), 0.19f, 0.5f))
        .Resize(0.4f)
        .Reverb(0.2f, 0.12f, 0.4f)
        .Finish(-2);

    /// <summary>The magazine sliding home, seating with a knock, and the catch taking it.</summary>
    public static Signal MagazineIn() => MagazineIn(MagazineHertz, 0);

    static Signal MagazineIn(float hertz, int seeds) => Signal.Layer(
            (Knocks.Scrape(0.1f, hertz * 0.93f, 51 + seeds).Full(), 0, 0.35f),
            (Knocks.Thunk(hertz * 0.12f, 52 + seeds).Full(), 0.11f, 0.9f),
            (Knocks.Metal(hertz, 53 + seeds, 0.025f).Full(), 0.115f, 0.8f),
            (Knocks.Metal(hertz * 1.8f, 54 + seeds).Full(), 0.14f, 0.5f))
        .Resize(0.4f)
        .Reverb(0.2f, 0.12f, 0.4f)
        .Finish(-2);

    /// <summary>The hammer falling on nothing: one small, bright click.</summary>
    public static Signal DryClick() => Knocks.Metal(2600, 61, 0.012f)
        .Resize(0.12f)
        .Reverb(0.15f, 0.1f, 0.3f)
        .Finish(-4, 0.01f);
}
