namespace ColdBore.Playtest;

/// <summary>
/// Each combat effect in the desert town's gate street, a moment after it starts: the strikes on a house wall and on
/// the sand where a ray from the eye meets them, blood, a tracer, the smoke of a shot, a falling shell, a zombie's end
/// and the pain flash.
/// </summary>
public sealed class EffectViews : Scenario
{
    /// <summary>Seconds after the start at which a strike is photographed: the dust is out, the chips still flying.</summary>
    const float StrikeMoment = 0.12f;

    static readonly Vector3 eye = new(0, 1.6f, -27);
    static readonly LayerMask scenery = LayerMask.Of(Layers.World, Layers.Brick, Layers.Metal, Layers.Wood, Layers.Concrete, Layers.Sand);

    public override void Run(Pilot pilot)
    {
        pilot.Show(DesertTown.Definition.Build);
        pilot.Step();
        var camera = Camera.Main ?? throw new InvalidOperationException("the town has no camera");
        camera.Owner.Position = eye;

        foreach (var surface in Enum.GetValues<Surface>().Where(surface => surface != Surface.Flesh))
            Strike(pilot, camera, $"effect-{surface.ToString().ToLowerInvariant()}", Impacts.Of(surface), surface == Surface.Sand);
        Strike(pilot, camera, "effect-blood", Effects.BloodRed, ground: false);
        Strike(pilot, camera, "effect-blood-green", Effects.BloodGreen, ground: false);

        Look(camera, new Vector3(-1, -0.1f, 1));
        var tracer = Tracer.Template.Create(eye + new Vector3(1.5f, -0.3f, 0), Quaternion.Facing(new Vector3(-0.5f, 0, 1)));
        pilot.Step(2);
        pilot.Shot("effect-tracer");
        tracer.Destroy();

        Look(camera, new Vector3(0, -0.1f, 1));
        MuzzleFire.Smoke.Create(eye + new Vector3(0, -0.2f, 2.5f), Quaternion.Facing(new Vector3(0, 0, 1)));
        pilot.Wait(0.4f);
        pilot.Shot("effect-muzzle-smoke");

        var shell = Shells.Body(Cartridge.Rifle.CaseLength).Create(eye + new Vector3(0, -0.3f, 1.2f));
        var mesh = Guns.Shell(GUNS.M4).Create(shell.Position);
        mesh.SetParent(shell);
        shell.Get<Body>()!.Push(new Vector3(0.6f, 1.2f, 0.2f), PushKind.VelocityChange);
        pilot.Wait(0.25f);
        pilot.Shot("effect-shell");

        ZombieBurst.Template.Create(eye + new Vector3(0, -1.6f, 4));
        pilot.Wait(0.15f);
        pilot.Shot("effect-zombie-burst");

        var flash = PainFlash.Template.Create();
        flash.Get<PainFade>()!.FadeIn(new Color(0.75f, 0, 0, 0.5f), 1);
        pilot.Step(2);
        pilot.Shot("effect-pain-flash");
    }

    /// <summary>Strikes the scenery where the eye's ray meets it, photographs the strike close up, and clears it away.</summary>
    static void Strike(Pilot pilot, Camera camera, string name, Template effect, bool ground)
    {
        var direction = ground ? new Vector3(-0.25f, -0.6f, 1) : new Vector3(-1, 0.12f, -0.45f);
        Look(camera, direction);
        if (!Physics.Raycast(eye, direction.Unit, out var hit, 30, scenery))
            throw new InvalidOperationException($"{name}: the eye's ray meets nothing");
        // Close enough to see the chips, far enough to see the dust's spread.
        camera.Owner.Position = hit.Point - direction.Unit * 1.4f;
        var made = effect.Create(hit.Point, Quaternion.Facing(hit.Normal));
        pilot.Wait(StrikeMoment);
        pilot.Shot(name);
        if (!ground && effect == Impacts.Of(Surface.Brick))
        {
            // The mark that stays once the dust has settled.
            pilot.Wait(1.5f);
            pilot.Shot(name + "-mark");
        }
        made.Destroy();
        camera.Owner.Position = eye;
        pilot.Step();
    }

    static void Look(Camera camera, Vector3 direction) => camera.Owner.Rotation = Quaternion.Facing(direction.Unit);
}
