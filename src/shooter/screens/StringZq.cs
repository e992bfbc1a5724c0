namespace ColdBore.Shooter;

/// <summary>Text templates of the screens; "{0}" takes the number or the name.</summary>
public static class StringZq
{
    public const string WatchVideo = "Watch {0} Videos";
}
