namespace ColdBore.Shooter;

/// <summary>
/// The thrown grenade: the first thing it touches, other than its thrower, sets it off. Every enemy within the
/// selected grenade's power, in metres in a straight line, takes a body hit, through walls and without fall-off.
/// </summary>
public sealed class Bomb : Component, IContactListener
{
    /// <summary>The thrower's object, which the grenade leaves without going off.</summary>
    const string ThrowerName = "PlayerObj";

    static readonly string[] targets = ["Gangsters", "Zombie"];

    public Template? bombBz;
    public bool bDestroyed;

    readonly List<SceneObject> found = [];

    public void OnContactBegan(Contact contact)
    {
        if (bDestroyed || contact.Other.Owner.Name == ThrowerName)
            return;
        bombBz?.Create(Owner.Position, Quaternion.Identity);
        bDestroyed = true;
        var reach = GameR.propManager?.getCurSelectedGrenades().power ?? 0;
        foreach (var tag in targets)
        {
            foreach (var enemy in Scene.FindAllTagged(tag, found))
            {
                if (Vector3.Distance(enemy.Position, Owner.Position) <= reach)
                    enemy.Send("ApplyDamage", false);
            }
        }
        Owner.Destroy();
    }
}
