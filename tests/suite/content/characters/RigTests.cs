/*
 * Checks the soldier's proportions and how his skin is bound to his bones. Both tests put the rig
 * in its rest pose with Relax first, because the mesh is modelled in that pose and its measures
 * only match the bones there.
 */
namespace ColdBore.Tests;

public class RigTests
{
    [Fact]
    public void TheSoldierStandsAManHighWithArmsAsWideAsHeIsTall() => Fresh.Run(pilot =>
    {
        SceneObject soldier = null!;
        pilot.Show(() => soldier = Soldier.Template.Create(Vector3.Zero));
        var rig = Rig.Find(soldier);
        rig.Relax();

        Assert.Equal(1.80f, rig[RigBone.Head].Position.Y + RigLayout.CrownAbove, 0.005f);
        // The hand bones sit at the wrists, so a hand's length is added at either end to reach the
        // fingertips.
        var span = Vector3.Distance(rig[RigBone.LeftHand].Position, rig[RigBone.RightHand].Position) + 2 * RigLayout.HandLength;
        Assert.InRange(span, 1.78f, 1.90f);

        // The dressed body: boots on the ground, a helmet a little over the crown, nothing wider than the arms.
        var mesh = soldier.Components.OfType<SkinnedModel>().Single().Mesh;
        // Vertices carried by the head bone include the helmet, so their highest point is its top.
        var helmetTop = mesh.Vertices.Where(vertex => vertex.Bone == (byte)RigBone.Head).Max(vertex => vertex.Position.Y);
        Assert.Equal(0, mesh.Bounds.Min.Y, 0.005f);
        Assert.InRange(helmetTop, 1.80f, 1.88f);
        Assert.InRange(mesh.Bounds.Size.X, span - 0.05f, span + 0.05f);
    });

    [Fact]
    public void TheSkinLiesOnTheModelInTheRestPoseAndNamesOnlyTheRigsBones() => Fresh.Run(pilot =>
    {
        SceneObject soldier = null!;
        pilot.Show(() => soldier = Soldier.Template.Create(Vector3.Zero));
        var model = soldier.Components.OfType<SkinnedModel>().Single();
        Rig.Find(soldier).Relax();

        // The model may have bones beyond the rig's own, up to the most that a skinned model can
        // take.
        Assert.InRange(model.Bones.Count, RigLayout.Count, SkinnedModel.MostBones);
        var worst = 0f;
        foreach (var vertex in model.Mesh.Vertices)
        {
            Assert.InRange(vertex.Bone, 0, model.Bones.Count - 1);
            Assert.InRange(vertex.SecondBone, 0, model.Bones.Count - 1);
            // In the rest pose a bone's skin matrix must leave its vertices where they are. Each
            // of the two bones is tried alone rather than blended, so an error cannot hide behind
            // a small weight.
            foreach (var bone in (ReadOnlySpan<int>)[vertex.Bone, vertex.SecondBone])
                worst = MathF.Max(worst, Vector3.Distance(Vector3.Transform(vertex.Position, model.Skin(bone)), vertex.Position));
        }
        Assert.True(worst < 1e-4f, $"a bone carries a vertex {worst} m off its place in the rest pose");
    });
}
