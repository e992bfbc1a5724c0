namespace ColdBore.Shooter;

/// <summary>What the wave modes share: their spawn points, their role quotas and the delay between waves.</summary>
public static class WaveRules
{
    /// <summary>Game seconds between a cleared field and the next wave.</summary>
    public const float NextWaveDelay = 3;

    /// <summary>Metres across the ground within which the player works on a bomb or a hostage.</summary>
    public const float ObjectiveReach = 2.5f;

    /// <summary>The node of a map's bomb and hostage places.</summary>
    public const string ObjectivePoint = "BombBreak";

    /// <summary>Each point of skill lets one more enemy of a wave share a role, a tenth at a time.</summary>
    const float SkillShare = 0.1f;

    /// <summary>Lifts a quota draw above the next whole number often enough for 1 to come up.</summary>
    const float DrawLift = 0.1f;

    /// <summary>
    /// The enemy points of the current map: the "FreePoint" node under its map node, with all below it. Empty when
    /// the scene has none.
    /// </summary>
    public static SceneObject[] FreePoints()
    {
        var map = "Map" + GameR.mapManager!.GetCurMapIndex();
        var node = Scene.FindTagged("GenerateGangstersPoints")?.Find(map + "/FreePoint");
        return node is null ? [] : [.. node.Branch()];
    }

    /// <summary>
    /// Shares a wave of <paramref name="n"/> out into fighting, wandering and hiding enemies. A quota that finds no
    /// enemy left to take keeps the last wave's value.
    /// </summary>
    public static void DrawQuotas(int n, int ai, ref int fighting, ref int walking, ref int hiding)
    {
        var most = MathF.Min(ai * SkillShare + 1, n);
        fighting = (int)Dice.Rules.Range(1f, most);
        var rest = n - fighting;
        if (rest >= 1)
            walking = (int)Dice.Rules.Range(1f, MathF.Min(most, rest) + DrawLift);
        rest = n - fighting - walking;
        if (rest >= 1)
            hiding = (int)Dice.Rules.Range(1f, MathF.Min(most, rest) + DrawLift);
    }

    /// <summary>
    /// Makes up to <paramref name="count"/> enemies, each at a point of its own picked at random. A wave larger than
    /// the points spawns one enemy to a point and no more.
    /// </summary>
    public static void Spawn(SceneObject[] points, int count, Action<Vector3> make)
    {
        var free = new List<SceneObject>(points);
        for (var i = 0; i < count && free.Count > 0; i++)
        {
            var pick = Dice.Rules.Range(0, free.Count);
            make(free[pick].Position);
            free.RemoveAt(pick);
        }
    }

    /// <summary>
    /// Declares the match won, unless it has already ended: a match ends once, and a late kill after a death books
    /// nothing.
    /// </summary>
    public static void Win()
    {
        var match = GameR.gameManager!;
        if (match.bGameOver)
            return;
        match.bGameOver = true;
        match.bWin = true;
        OverUI.overUIScript?.ShowGameOver(0);
    }

    /// <summary>
    /// The enemies of a list by what they do, passing over those that are gone: alive is every one not dead, and
    /// <paramref name="fightingState"/> is the state that counts as fighting.
    /// </summary>
    public static (int Alive, int Fighting, int Walking, int Hiding) Tally(List<SceneObject> enemies,
        Func<SceneObject, RoleState?> stateOf, RoleState fightingState)
    {
        int alive = 0, fighting = 0, walking = 0, hiding = 0;
        foreach (var entry in enemies)
        {
            if (stateOf(entry) is not { } state)
                continue;
            alive += state != RoleState.Die ? 1 : 0;
            fighting += state == fightingState ? 1 : 0;
            walking += state == RoleState.RandomWalk ? 1 : 0;
            hiding += state == RoleState.Hide ? 1 : 0;
        }
        return (alive, fighting, walking, hiding);
    }

    /// <summary>The debug lines of a check after a kill: who is left, and the mode's totals.</summary>
    public static void LogLeft(int alive, int killed, int total)
    {
        Log.Info("Left Gangsters Count:" + alive);
        Log.Info("killedCount:" + killed);
        Log.Info("gangstersCount:" + total);
    }

    /// <summary>The debug line of the roles a check found, before it hands out the quotas.</summary>
    public static void LogRoles(int fighting, int walking, int hiding) =>
        Log.Info("localFightingGCount:" + fighting + " localRandomWalkGCount:" + walking + " localHideGCount:" + hiding);

    /// <summary>
    /// Fills the role quotas in list order, from one enemy of the list on: each enemy is weighed against the first
    /// quota that is not yet full, and one already in that role, or dead, is left as it is. The local counts are
    /// how many each role already has; a fighter is sent off as <paramref name="fightAs"/>.
    /// </summary>
    public static void HandOutRoles(List<SceneObject> enemies, int firstEnemy, (int Fighting, int RandomWalk, int Hide) quotas,
        (int Fighting, int RandomWalk, int Hide) local, Func<SceneObject, RoleState?> stateOf,
        Action<SceneObject, RoleState> steer, RoleState fightAs)
    {
        for (var i = firstEnemy; i < enemies.Count; i++)
        {
            if (stateOf(enemies[i]) is not { } state)
                continue;
            if (local.Fighting < quotas.Fighting)
            {
                if (state is RoleState.Fighting or RoleState.Die)
                    continue;
                steer(enemies[i], fightAs);
                local.Fighting++;
            }
            else if (local.RandomWalk < quotas.RandomWalk)
            {
                if (state is RoleState.RandomWalk or RoleState.Die)
                    continue;
                steer(enemies[i], RoleState.RandomWalk);
                local.RandomWalk++;
            }
            else if (local.Hide < quotas.Hide)
            {
                if (state is RoleState.Hide or RoleState.Die)
                    continue;
                steer(enemies[i], RoleState.Hide);
                local.Hide++;
            }
        }
    }
}
