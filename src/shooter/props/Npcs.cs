namespace ColdBore.Shooter;

/// <summary>The hidden enemies of a trap: asleep from the start, all woken at once.</summary>
public static class Npcs
{
    /// <summary>A list that is empty or starts with a gap holds nobody.</summary>
    public static bool Any(SceneObject?[] npcs) => npcs.Length > 0 && npcs[0] is not null;

    public static void Switch(SceneObject?[] npcs, bool on)
    {
        if (!Any(npcs))
            return;
        foreach (var npc in npcs)
            npc?.Active = on;
    }
}
