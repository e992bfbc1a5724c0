namespace ColdBore.Shooter;

/// <summary>
/// The driver of the guns with a magazine: their reload clip, the pump shotgun's shell by shell, and a shot interval
/// that depends on the model, by its name.
/// </summary>
public sealed class SniperAnim : GunModelAnim
{
    /// <summary>The catalogue slot of the pump shotgun.</summary>
    const int PumpSlot = (int)GUNS.NULL;

    /// <summary>Seconds: two shells go in, then the pump is worked.</summary>
    const float FirstShell = 0.1f, SecondShell = 0.6f, PumpWorked = 1.5f;

    /// <summary>The rotary gun fires at a fixed interval in seconds.</summary>
    const float RotaryInterval = 0.067f;

    const float FastShare = 0.11f, PumpShare = 0.66f, PlainShare = 0.22f;

    /// <summary>The model this driver moves, named by its family.</summary>
    public SceneObject? gun;

    protected override void OnCreated()
    {
        base.OnCreated();
        gun ??= Owner;
    }

    protected override float ShotInterval(float shotLength)
    {
        var name = ModelName;
        if (name.StartsWith("v_m249", StringComparison.Ordinal))
            return RotaryInterval;
        if (name.StartsWith("v_sfgun", StringComparison.Ordinal))
            return shotLength * FastShare;
        if (name.StartsWith("v_spas12ex2_2", StringComparison.Ordinal))
            return shotLength * PumpShare;
        return shotLength * PlainShare;
    }

    /// <summary>The family's name is on the model's root, the first object above that is named "v_" something.</summary>
    string ModelName
    {
        get
        {
            for (var part = gun; part is not null; part = part.Parent)
            {
                if (part.Name.StartsWith("v_", StringComparison.Ordinal))
                    return part.Name;
            }
            return "";
        }
    }

    public void reload()
    {
        switch (HeldGun)
        {
            case GrenadeSlot:
                bShoot = false;
                break;
            case PumpSlot:
                bShoot = true;
                CallAfter(FirstShell, m3Insert);
                CallAfter(SecondShell, m3Insert);
                anim?.Play("reload");
                CallAfter(PumpWorked, m3draw);
                break;
            default:
                bShoot = false;
                anim?.Play("reload");
                break;
        }
    }
}
