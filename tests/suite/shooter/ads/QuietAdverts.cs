namespace ColdBore.Tests;

/// <summary>For tests of other screens: a returning player whose consent is settled, on a network with no adverts to cover them.</summary>
static class QuietAdverts
{
    /// <summary>Call before the game's launch object is made.</summary>
    public static void Settle()
    {
        Stores.Preferences.Set("SureEU", 1);
        AdNetwork.Local!.Behaviour = LocalAdBehaviour.Fail;
    }
}
