/*
 * Builds the line by reading the scene and the static mode managers as they stand at the call; it
 * sends no input and steps no frame. Clock, player and gun come first, then enemies, bombs and
 * hostages, each behind a semicolon, and whatever is absent is left out.
 */
using System.Globalization;
using System.Text;

namespace ColdBore.Playtest;

/// <summary>A line of how a match stands, for following a match that went wrong: the player, the enemies and the objectives.</summary>
public static class MatchTrace
{
    /// <summary>
    /// Lent to both tag searches and shared by all calls, so one line must be finished before
    /// another is begun.
    /// </summary>
    static readonly List<SceneObject> found = [];

    public static string Line()
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"{Clock.TimeInScene,6:0.0} s ");
        if (Scene.FindTagged("Player") is { } player)
        {
            text.Append(CultureInfo.InvariantCulture, $"player {Place(player.Position)} health {PlayerRManager.player?.blood:0}");
            if (player.Get<FPSPlayer>()?.weaponObj?.Get<PlayerWeapons>()?.CurrentBehavior is { } gun)
                text.Append(CultureInfo.InvariantCulture, $" {gun.Owner.Name} {gun.bulletsLeft}+{gun.ammo}");
        }
        foreach (var tag in (ReadOnlySpan<string>)["Gangsters", "Zombie"])
        {
            foreach (var enemy in Scene.FindAllTagged(tag, found))
                text.Append(CultureInfo.InvariantCulture, $"; {enemy.Name} {Place(enemy.Position)} {enemy.Get<RoleI>()?.roleState ?? enemy.Get<RoleImp>()?.roleState}");
        }
        foreach (var bomb in BreakBombModeManager.breakBombModeManager?.bombsList ?? [])
        {
            // Without a BreakBomb the comparison with true is false, so such a bomb reads as
            // ticking.
            if (bomb.OrNull() is { } live)
                text.Append(CultureInfo.InvariantCulture, $"; bomb {Place(live.Position)} {(live.Get<BreakBomb>()?.bBreaked == true ? "defused" : "ticking")}");
        }
        foreach (var hostage in HostageRescueModeManager.hostageRescueModeManager?.hostagesList ?? [])
        {
            if (hostage.OrNull() is { } live)
                text.Append(CultureInfo.InvariantCulture, $"; hostage {Place(live.Position)} {live.Get<Hostage>()?.roleState}");
        }
        return text.ToString();
    }

    /// <summary>
    /// The invariant culture keeps the decimal point, so commas only part the coordinates: 12.34
    /// gives 12.3.
    /// </summary>
    static string Place(Vector3 at) => string.Create(CultureInfo.InvariantCulture, $"({at.X:0.0}, {at.Y:0.0}, {at.Z:0.0})");
}
