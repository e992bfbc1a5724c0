/*
 * Turns a gun into its printed name; a gun with no arm here falls back to its enum identifier
 * instead of failing.
 */
namespace ColdBore.Content;

/// <summary>The guns' names as the screens print them.</summary>
public static class GunNames
{
    public static string Of(GUNS gun) => gun switch
    {
        GUNS.Trg42 => "TRG-42",
        GUNS.AWPGOLD => "AWP Gold",
        GUNS.AWPRetro => "AWP Retro",
        GUNS.M200 => "M200",
        GUNS.M4 => "M4",
        GUNS.AK47 => "AK-47",
        GUNS.MP5 => "MP5",
        GUNS.Barrett => "Barrett",
        _ => gun.ToString(),
    };
}
