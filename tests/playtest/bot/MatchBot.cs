namespace ColdBore.Playtest;

/// <summary>
/// Plays a match as a player would. It reads the scene to choose what to do, the way a player reads the screen, but
/// acts only through the keys and the mouse: it walks the streets towards the nearest enemy, turns and aims with the
/// mouse, fires with the left button and reloads with R, and jumps and sidesteps when it runs into something. With no
/// enemy in sight it walks to the nearest bomb still ticking or hostage still bound and stands by it for the bar.
/// </summary>
public sealed class MatchBot
{
    // Metres: a corner of the path counts as reached this close; walking slower than this a second is being held up.
    const float CornerReach = 0.8f, HeldUpSpeed = 0.4f;

    // Metres, level: the bot stops this close to a bomb or hostage, well within the bar's reach.
    const float StandBy = 1.2f;

    // Metres from the player's origin down to its feet.
    const float BodyCentre = 0.8f;

    // Degrees: fire when the aim is this close; walk on when facing the next corner this closely.
    const float FireAngle = 1.2f, WalkAngle = 25;

    // Seconds of game time: how long the bot may be held up before it tries to get free, and without a kill or a new
    // wave before it gives up.
    const float HeldUpSeconds = 1.5f, HopelessSeconds = 150;

    // Health below which the bot drinks a medical kit with H, the HUD's key, which buys one when none is left.
    const float HealBelow = 40;

    // Frames that the trigger is held, then let go, so that one-shot guns fire again.
    const int TriggerFrames = 3;

    static readonly LayerMask sight = LayerMask.Of(Layers.World, Layers.MovingPlatforms, Layers.Brick, Layers.Metal, Layers.Wood, Layers.Concrete, Layers.Sand);
    static readonly string[] enemyTags = ["Gangsters", "Zombie"];

    readonly Pilot pilot;
    readonly BotHands hands = new();
    readonly BotAim aim;
    readonly List<Vector3> corners = [];
    readonly List<SceneObject> enemies = [], tagged = [];
    Vector3 lastPlace;

    // Where the bot's feet first stood: on the ground that every point of the map can be walked to from.
    Vector3? start;
    float heldUpFor, sinceProgress, sideStepUntil;
    int triggerFrame, lastKills, lastEnemyCount, lastDone, sideStepDirection = 1;

    public MatchBot(Pilot pilot) => (this.pilot, aim) = (pilot, new BotAim(hands));

    /// <summary>Plays until the match ends or there is no hope of getting on, at most the given seconds of game time.</summary>
    public MatchResult Play(float mostSeconds, Action? everySecond = null)
    {
        var started = Clock.TimeInScene;
        var nextSecond = 1f;
        var result = "stuck";
        while (Clock.TimeInScene - started < mostSeconds)
        {
            if (GameR.gameManager is { bGameOver: true } match)
            {
                result = match.bWin ? "win" : PlayerRManager.player!.blood <= 0 ? "fail" : "timeup";
                break;
            }
            if (sinceProgress > HopelessSeconds)
                break;
            Decide();
            pilot.Step();
            if (Clock.TimeInScene - started >= nextSecond)
            {
                nextSecond++;
                everySecond?.Invoke();
            }
        }
        hands.LetGoOfAll();
        pilot.Step();
        return new MatchResult(result, (int)(Clock.TimeInScene - started), Kills(), GameManagerR.rewardCoins, Faults.Count);
    }

    void Decide()
    {
        var dt = Clock.FrameTime;
        sinceProgress += dt;
        NoteProgress();
        if (Camera.Main?.Owner.Parent is not { } view || Scene.FindTagged("Player") is not { } player || GameR.gameState != GameState.GAMEPLAY)
        {
            Walk(false);
            Trigger(false);
            return;
        }

        Reload(player);
        hands.Hold(Key.H, PlayerRManager.player is { blood: > 0 and < HealBelow } && !hands.IsHolding(Key.H));
        var eye = Camera.Main.Owner.Position;
        var target = Nearest(player.Position);
        if (target is not null)
        {
            var aimPoint = AimPoint(target);
            if (InSight(eye, aimPoint, target))
            {
                Walk(false);
                aim.Towards(view, aimPoint - eye);
                Trigger(aim.Error < FireAngle * MathF.Max(1, 20 / Vector3.Distance(eye, aimPoint)));
                return;
            }
        }
        Trigger(false);
        if (NearestObjective(player.Position) is { } objective)
        {
            if ((objective - player.Position).Flat.Length() > StandBy)
                Approach(view, player, objective, dt);
            else
                Walk(false);
            return;
        }
        if (target is null)
        {
            Walk(false);
            return;
        }
        Approach(view, player, target.Position, dt);
    }

    // The bombs still ticking and the hostages still bound, as the player sees them on the map.
    static Vector3? NearestObjective(Vector3 from)
    {
        Vector3? nearest = null;
        var best = float.MaxValue;
        foreach (var bomb in BreakBombModeManager.breakBombModeManager?.bombsList ?? [])
        {
            if (bomb.OrNull() is { } live && live.Get<BreakBomb>() is { bBreaked: false })
                Closer(live.Position);
        }
        foreach (var hostage in HostageRescueModeManager.hostageRescueModeManager?.hostagesList ?? [])
        {
            if (hostage.OrNull() is { } live && live.Get<Hostage>() is { bRescued: false })
                Closer(live.Position);
        }
        return nearest;

        void Closer(Vector3 place)
        {
            var distance = Vector3.DistanceSquared(place, from);
            if (distance < best)
                (nearest, best) = (place, distance);
        }
    }

    static int ObjectivesDone() => BreakBombModeManager.hasBreakedBombCount + HostageRescueModeManager.hasRescueHostageCount;

    void Approach(SceneObject view, SceneObject player, Vector3 goal, float dt)
    {
        var feet = player.Position - new Vector3(0, BodyCentre, 0);
        start ??= feet;
        // Stranded on a crate or a ledge that no walk leads off, while the goal can be walked to from the start:
        // straight at the goal, down off the edge.
        var stranded = !Navigation.IsReachable(feet, goal) && Navigation.IsReachable(start.Value, goal);
        if (stranded || !Navigation.FindPath(feet, goal, corners) || corners.Count == 0)
        {
            // Off the walking grid, as at the edge of a stall: straight at the goal, and the getting free below.
            corners.Clear();
            corners.Add(goal);
        }
        var next = corners[^1];
        foreach (var corner in corners)
        {
            if ((corner - feet).Flat.Length() > CornerReach)
            {
                next = corner;
                break;
            }
        }
        aim.Towards(view, next - feet, level: true);
        Walk(aim.Error < WalkAngle);

        var speed = (feet - lastPlace).Flat.Length() / MathF.Max(dt, 1e-4f);
        lastPlace = feet;
        heldUpFor = hands.IsHolding(Key.W) && speed < HeldUpSpeed ? heldUpFor + dt : 0;
        if (heldUpFor > HeldUpSeconds)
        {
            // Hop and step aside, to the other side each time, as a player who has walked into a crate does.
            (heldUpFor, sideStepUntil, sideStepDirection) = (0, Clock.TimeInScene + 0.6f, -sideStepDirection);
            hands.Hold(Key.Space, true);
        }
        else
            hands.Hold(Key.Space, false);
        var sideStepping = Clock.TimeInScene < sideStepUntil;
        hands.Hold(Key.A, sideStepping && sideStepDirection < 0);
        hands.Hold(Key.D, sideStepping && sideStepDirection > 0);
    }

    void Walk(bool on)
    {
        hands.Hold(Key.W, on);
        if (!on)
        {
            hands.Hold(Key.A, false);
            hands.Hold(Key.D, false);
            hands.Hold(Key.Space, false);
        }
    }

    void Trigger(bool firing)
    {
        triggerFrame = firing ? (triggerFrame + 1) % (TriggerFrames * 2) : 0;
        hands.Hold(Key.MouseLeft, firing && triggerFrame < TriggerFrames);
    }

    // An empty clip with rounds to spare: press R, as the HUD's reload key. None to spare: press B, the HUD's key that
    // buys clips with the coins the kills brought in.
    void Reload(SceneObject player)
    {
        var gun = player.Get<FPSPlayer>()?.weaponObj?.Get<PlayerWeapons>()?.CurrentBehavior;
        hands.Hold(Key.R, gun is { unarmed: false, bulletsLeft: 0, ammo: > 0 } && !hands.IsHolding(Key.R));
        hands.Hold(Key.B, gun is { unarmed: false, bulletsLeft: 0, ammo: 0 } && !hands.IsHolding(Key.B));
    }

    SceneObject? Nearest(Vector3 from)
    {
        enemies.Clear();
        foreach (var tag in enemyTags)
            enemies.AddRange(Scene.FindAllTagged(tag, tagged));
        SceneObject? nearest = null;
        var best = float.MaxValue;
        foreach (var enemy in enemies)
        {
            var distance = Vector3.DistanceSquared(enemy.Position, from);
            if (distance < best)
                (nearest, best) = (enemy, distance);
        }
        return nearest;
    }

    // A zombie's head, which takes a double blow and is big enough to hit; a gunman's chest, where a hit shape is sure
    // to be.
    static Vector3 AimPoint(SceneObject enemy)
    {
        var part = enemy.Tag == "Zombie" ? "GangsterHead" : "GangsterBody";
        foreach (var child in enemy.Children)
        {
            if (Find(child, part) is { } body)
                return body.Position;
        }
        return enemy.Position + new Vector3(0, 1.2f, 0);
    }

    static SceneObject? Find(SceneObject node, string tag)
    {
        if (node.Tag == tag)
            return node;
        foreach (var child in node.Children)
        {
            if (Find(child, tag) is { } found)
                return found;
        }
        return null;
    }

    static bool InSight(Vector3 eye, Vector3 point, SceneObject enemy) =>
        !Physics.Linecast(eye, point, out var hit, sight) || hit.Object.Root == enemy;

    void NoteProgress()
    {
        var kills = Kills();
        var count = enemies.Count;
        var done = ObjectivesDone();
        if (kills != lastKills || count > lastEnemyCount || done != lastDone)
            sinceProgress = 0;
        (lastKills, lastEnemyCount, lastDone) = (kills, count, done);
    }

    static int Kills() => GameR.modeManager?.curMode switch
    {
        GameMode.EliteMode => EliteQModeManager.killedCount,
        GameMode.ZombieMode => ZombieQModeManager.killedCount,
        GameMode.HostageRescue => HostageRescueModeManager.killedCount,
        GameMode.BreakBomb => BreakBombModeManager.killedCount,
        GameMode.LevelMode => LevelModeManager.killedCount,
        _ => GangsterQModeManager.killedCount,
    };
}
