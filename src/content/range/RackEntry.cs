namespace ColdBore.Content;

/// <summary>
/// One gun model of the range's rack: its model name (which some drivers read), the caption on the HUD, the gun
/// whose mesh and catalogue entry it uses, its sound family, and whether it has a magazine to change.
/// </summary>
/// <param name="ReloadSounds">Seconds from the magazine out to the family's last reload sound.</param>
public sealed record RackEntry(string Model, string Caption, GUNS Gun, Func<GunSoundController> Family, float ReloadSounds);
