namespace ColdBore.Content;

/// <summary>
/// Dresses an empty object as a figure: the rig, its skinned mesh in a look, the rifle in its hands and every clip,
/// starting at ease. Soldiers, gangsters, zombies and hostages differ only in the look they bring.
/// </summary>
public static class Figure
{
    public static Rig Dress(SceneObject root, FigureLook look, int layer = Layers.Enemies, bool armed = true)
    {
        root.Layer = layer;
        var rig = Rig.Build(root);
        var bindings = new Matrix4x4[RigLayout.Count];
        for (var bone = 0; bone < RigLayout.Count; bone++)
            Matrix4x4.Invert(RestPlacement((RigBone)bone), out bindings[bone]);
        root.Add(new SkinnedModel(FigureBody.For(look), Material.Plain, rig.Bones, bindings));

        var player = root.Add(new ClipPlayer(FigureClips.All));
        player.Play(FigureClips.Idle);
        if (armed)
        {
            PlainRifle.Attach(rig[RigBone.GunHold], layer);
            root.Add(new HandsOnGun(rig, player));
        }
        return rig;
    }

    /// <summary>Where a bone lies on the root in the modelling pose; only the gun hold is turned.</summary>
    static Matrix4x4 RestPlacement(RigBone bone)
    {
        var placement = bone == RigBone.GunHold ? Matrix4x4.CreateFromQuaternion(GunHands.HoldTurn) : Matrix4x4.Identity;
        placement.Translation = RigLayout.Rest(bone);
        return placement;
    }
}
