namespace ColdBore.Platform;

/// <summary>The cuts of Inter that the game ships.</summary>
public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
}
