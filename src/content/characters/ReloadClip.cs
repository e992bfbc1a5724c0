namespace ColdBore.Content;

/// <summary>A magazine change: the gun tips in, the left hand takes the old magazine to the vest and brings a new one.</summary>
static class ReloadClip
{
    const float Length = 2.4f;

    /// <summary>The gun turned mag-well up and towards the left hand.</summary>
    static readonly GunCarry tipped = new(new(0.1f, 1.24f, 0.3f), new(-12, -20, 35));

    /// <summary>Where the magazine sits on the gun, from the grip, in the gun's space.</summary>
    static readonly Vector3 magazineWell = new(0, -0.02f, 0.13f);

    /// <summary>A pouch on the front of the vest, in the figure's space.</summary>
    static readonly Vector3 pouch = new(-0.1f, 1.08f, 0.2f);

    // Moments of the change, as shares of the clip.
    const float Tipped = 0.12f, AtWell = 0.28f, AtPouch = 0.45f, BackAtWell = 0.66f, OnForeEnd = 0.8f;

    public static Clip Bake() => ClipBaker.Bake(FigureClips.Reload, Length, time =>
    {
        var progress = time / Length;
        var tip = progress < Tipped ? Ease(progress / Tipped) : 1 - Ease(Progress(OnForeEnd, 1, progress));
        var carry = GunCarry.Blend(Stances.LowReady, tipped, tip);
        var well = carry.Grip + Quaternion.FromAngles(carry.Angles) * magazineWell;
        var reach = progress < AtPouch
            ? Lerp(well, pouch, Ease(Progress(AtWell, AtPouch, progress)))
            : Lerp(pouch, well, Ease(Progress(AtPouch, BackAtWell, progress)));
        var share = progress < BackAtWell ? Ease(Progress(Tipped, AtWell, progress)) : 1 - Ease(Progress(BackAtWell, OnForeEnd, progress));
        return new BodyFrame(Stances.Stand.Copy("reload").Turn(RigBone.Neck, 12, -10).Turn(RigBone.Head, 10))
        {
            Gun = carry,
            LeftReach = reach,
            LeftReachShare = share,
            LeftFoot = Stances.EasyLeft,
            RightFoot = Stances.EasyRight,
        };
    }, ClipWrap.Once, [new(Length * AtWell, FigureClips.MagazineOutMessage), new(Length * BackAtWell, FigureClips.MagazineInMessage)]);
}
