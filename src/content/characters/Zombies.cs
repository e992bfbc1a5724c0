namespace ColdBore.Content;

/// <summary>
/// The zombies that the zombie and elite rules create, one template to each look, and the boss, a head taller and
/// broad in proportion. Each carries its rules, its clip player and its voice, hit shapes on its bones and a strider,
/// and stands in its idle pose until its rules give it a state.
/// </summary>
public static class Zombies
{
    public const string EnemyTag = "Zombie";

    /// <summary>How much bigger than a man the boss stands.</summary>
    public const float BossSize = 1.3f;

    /// <summary>
    /// Fair numbers for a zombie whose creator gives none, as the elite rules do: a first level's health, a blow of 5
    /// a second that always lands, and a middling skill at keeping track of the player.
    /// </summary>
    const float Health = 110, Defence = 1, Blow = 5, BlowInterval = 1, HitChance = 1, Skill = 50;

    /// <summary>The boss is tougher and hits harder, by the same numbers as its rank's.</summary>
    const float BossHealth = 1100, BossBlow = 6;

    public static Template Office { get; } = Ordinary("ZombieOffice", ZombieLooks.Office);
    public static Template Worker { get; } = Ordinary("ZombieWorker", ZombieLooks.Worker);
    public static Template Farmer { get; } = Ordinary("ZombieFarmer", ZombieLooks.Farmer);

    public static Template Boss { get; } = new("ZombieBoss", root =>
    {
        var role = Build(root, ZombieLooks.Brute, BossSize);
        role.zmb = ZMB.Boss;
        role.zType = ZType.Boss;
        role.blood = role.fullBlood = BossHealth;
        role.attackforce = BossBlow;
    });

    public static IReadOnlyList<Template> All => [Office, Worker, Farmer];

    static Template Ordinary(string name, FigureLook look) => new(name, root => Build(root, look, 1));

    static ZombieQ Build(SceneObject root, FigureLook look, float size)
    {
        root.LocalScale = new Vector3(size);
        var rig = Figure.Dress(root, look, armed: false);
        root.Tag = EnemyTag;
        var player = root.Need<ClipPlayer>();
        foreach (var clip in ZombieClips.All)
            player.Add(clip);
        var strider = root.Add(new Strider { Height = 1.8f * size, Radius = 0.4f * size });
        root.Add(new ClipPace(player, strider, ZombieClips.Paces(size)));

        // The rules come first, then the voice and the clip player, which both look the rules up when made.
        var role = root.Add(new ZombieQ
        {
            headObj = HitShapes.Fit(rig),
            layerMask = Terrorists.Sight,
            blood = Health,
            fullBlood = Health,
            defense = Defence,
            attackforce = Blow,
            attackTimeInterval = BlowInterval,
            hitPlayRandom = HitChance,
            roleAi = Skill,
        });
        root.Add(new ZBSound
        {
            zombieSound = ZombieVoices.Roars,
            zombieAttack = ZombieVoices.Grunts,
            hited = ZombieVoices.Groan,
            zombieDie = ZombieVoices.Deaths,
        });
        root.Add(new ZombieQAnim());
        return role;
    }
}
