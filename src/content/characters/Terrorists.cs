namespace ColdBore.Content;

/// <summary>
/// The two terrorists that the mode rules create: the desert soldier animated by a state graph, with hit shapes on its
/// bones, a strider, a muzzle flash and its gun sounds. Both stand in their idle pose until given a state.
/// </summary>
public static class Terrorists
{
    public const string EnemyTag = "Gangsters";

    /// <summary>Hides the player from a terrorist: the world and every building material, not figures or the gun.</summary>
    public static LayerMask Sight { get; } = LayerMask.Of(Layers.World, Layers.MovingPlatforms, Layers.Brick,
        Layers.Metal, Layers.Wood, Layers.Concrete, Layers.Sand);

    public static Template Terrorist { get; } = new("Terrorist", root =>
    {
        var parts = Build(root, TerroristGraphs.First);
        root.Add(new GangsterSoundControllerNew());
        var role = root.Add(new Terrorist());
        Arm(role, parts);
    });

    public static Template Terrorist2 { get; } = Second<Terrorist2>("Terrorist2");

    /// <summary>The second terrorist's body with a role of the second family, such as a mode's own terrorist.</summary>
    public static Template Second<T>(string name) where T : Terrorist2, new() => new(name, root =>
    {
        var parts = Build(root, TerroristGraphs.Second);

        // The burst's own source comes first, so that the terrorist finds it before the driver's.
        root.Add(new SoundSource { Loop = false, PlaysOnStart = false, Volume = 1, Spatial = 1, FarDistance = 100 });
        root.Add(new QGangsterSoundController());
        var role = root.Add(new T());
        Arm(role, parts);
        role.MuzzleFlash = parts.Flash.Owner;
        parts.Flash.Owner.Add(new MuzzleBurst(parts.Flash));
    });

    static (SceneObject Eyes, Emitter Flash) Build(SceneObject root, StateGraph graph)
    {
        var rig = Figure.Dress(root, Looks.DesertSoldier);
        root.Tag = EnemyTag;

        // The figures' clip player gives way to the graph, which poses the same bones.
        root.Get<HandsOnGun>()?.Remove();
        root.Get<ClipPlayer>()?.Remove();
        var animator = root.Add(new StateAnimator(graph));
        root.Add(new GraphHandsOnGun(rig, animator));
        var strider = root.Add(new Strider());
        root.Add(new StridePace(animator, strider));
        root.Add(new FallenBody(animator));

        var eyes = HitShapes.Fit(rig);
        var rifle = rig[RigBone.GunHold].Child("Rifle");
        return (eyes, RifleFlash.On(rifle));
    }

    static void Arm(RoleI role, (SceneObject Eyes, Emitter Flash) parts)
    {
        role.headObj = parts.Eyes;
        role.layerMask = Sight;
        if (role is TerroristRole terrorist)
            terrorist.fireEffectParticleSystem = parts.Flash;
    }
}
