/*
 * Creates gangsters and zombies from their templates and checks that they are ready for the game:
 * clips, hit shapes, layers, tags, idle pose and the boss's height. Most of the work runs inside
 * Fresh.Get, where a pilot builds and steps a scene; the callback returns plain values, and the
 * assertions are made on those afterwards. Stand is the shared start: it lays the ground, creates
 * the named enemy, picks a gangster's gun and steps once.
 */
namespace ColdBore.Tests;

public class EnemyTemplateTests
{
    /// <summary>Every gangster and zombie template, by name, with the enemy component it must carry.</summary>
    public static TheoryData<string, bool> Templates => new()
    {
        { "GangsterRifle", false }, { "GangsterRifle", true }, { "GangsterKnife", false }, { "GangsterSniper", true },
        { "ZombieOffice", false }, { "ZombieWorker", false }, { "ZombieFarmer", false }, { "ZombieBoss", false },
    };

    /// <summary>
    /// Single throws both when no template has the name and when two share it, so names must be
    /// unique across gangsters, zombies and the boss.
    /// </summary>
    static Template Named(string name) =>
        Gangsters.All.Concat(Zombies.All).Append(Zombies.Boss).Single(template => template.Name == name);

    /// <summary>One enemy on open ground, started with no match running.</summary>
    static SceneObject Stand(Pilot pilot, string name, bool m4)
    {
        // The box is 1 m thick with its centre at -0.5, which puts its top at height 0, where the
        // enemies are created and from where the heights below are measured.
        pilot.Show(() => new SceneObject("Ground") { Position = new(0, -0.5f, 0), Layer = Layers.World }
            .Add(new BoxCollider(new(20, 1, 20))));
        var enemy = Named(name).Create(Vector3.Zero);
        // Only an enemy with a GangsterQ heeds the flag. The gun type is set before the first
        // step, so that step already runs with the right one.
        if (enemy.Get<GangsterQ>() is { } gangster)
            gangster.gtType = m4 ? GType.GTM4 : GType.GTAK47;
        pilot.Step();
        return enemy;
    }

    [Theory]
    [MemberData(nameof(Templates))]
    public void EachTemplateHasEveryClipItsRulesAskForHitShapesAndAStrider(string name, bool m4)
    {
        var (missing, heads, offLayer, strider, tag) = Fresh.Get(pilot =>
        {
            var enemy = Stand(pilot, name, m4);
            var role = enemy.Need<RoleImp>();
            var player = enemy.Need<ClipPlayer>();
            // These are the clip names that the enemy's rules may ask for; each one must exist on
            // the clip player.
            List<string>[] lists = [role.idleAnimArrayList, role.walkRunAnimArrayList, role.walkRunStopShootAnimArrayList,
                role.reloadAnimArrayList, role.dieAnimArrayList, role.hitedAnimArrayList];
            var asked = lists.SelectMany(list => list).ToArray();
            var colliders = enemy.GetAllBelow<Collider>().ToArray();
            // A pass needs no missing clip and at least five names in all. Three names that all
            // exist still give " (too few)", so lists that were never filled cannot pass for
            // complete ones.
            return (string.Join(" ", asked.Where(clip => !player.Has(clip))) + (asked.Length < 5 ? " (too few)" : ""),
                colliders.Count(c => c.Owner.Tag == "GangsterHead"),
                colliders.Count(c => c.Owner.Layer != Layers.Enemies), enemy.Get<Strider>() is not null, enemy.Tag);
        });

        Assert.Equal("", missing);
        // Exactly one head shape, no shape off the enemies' layer, and a Strider present.
        Assert.Equal((1, 0, true), (heads, offLayer, strider));
        Assert.Equal(name.StartsWith("Zombie", StringComparison.Ordinal) ? "Zombie" : "Gangsters", tag);
    }

    [Theory]
    [InlineData("GangsterRifle")]
    [InlineData("ZombieWorker")]
    public void AnEnemyWithNoStateYetStandsInItsIdlePose(string name)
    {
        var (playing, feet, hands) = Fresh.Get(pilot =>
        {
            var enemy = Stand(pilot, name, false);
            pilot.Wait(1);
            var rig = Rig.Find(enemy);
            return (enemy.Need<ClipPlayer>().IsPlaying("idle"),
                MathF.Max(rig[RigBone.LeftFoot].Position.Y, rig[RigBone.RightFoot].Position.Y),
                MathF.Max(rig[RigBone.LeftHand].Position.Y, rig[RigBone.RightHand].Position.Y));
        });

        // In the modelling pose the hands would be straight out at shoulder height, 1.45 m up.
        Assert.True(playing);
        // The higher of the two feet is measured, so one raised foot is enough to fail.
        Assert.InRange(feet, 0, 0.15f);
        Assert.InRange(hands, 0.8f, 1.4f);
    }

    [Fact]
    public void TheBossStandsAHeadTallerThanAnOrdinaryZombie()
    {
        var (ordinary, boss) = Fresh.Get(pilot =>
        {
            var walker = Stand(pilot, "ZombieOffice", false);
            var brute = Zombies.Boss.Create(new Vector3(3, 0, 0));
            pilot.Wait(0.5f);
            return (Rig.Find(walker)[RigBone.Head].Position.Y, Rig.Find(brute)[RigBone.Head].Position.Y);
        });

        // Both stand in the same scene and are read after the same wait, 3 m apart so that they do
        // not overlap. Each is measured by its head bone, not by the top of its mesh.
        Assert.True(boss > ordinary + 0.3f, $"the boss's head at {boss} m, an ordinary zombie's at {ordinary} m");
    }
}
