namespace ColdBore.Tests;

/// <summary>The plainest first-family enemy: the base's step and nothing of its own, with every clip it hands on kept.</summary>
sealed class Gangster : RoleImp
{
    public readonly List<string> played = [];

    protected override void OnStart()
    {
        StartRole();
        callback = played.Add;
        AddAnimName(RoleAnim.IdleAnim, "idle");
        AddAnimName(RoleAnim.WalkAnim, "walk");
        AddAnimName(RoleAnim.RunAnim, "run");
        AddAnimName(RoleAnim.WalkShootAnim, "walk_shoot");
        AddAnimName(RoleAnim.RunShootAnim, "run_shoot");
        AddAnimName(RoleAnim.ShootAnim, "shoot");
        AddAnimName(RoleAnim.WalkRunAnim, "nothing");
        AnimAddOk();
    }

    protected override void OnLateFrame() => UpdateRole();
}
