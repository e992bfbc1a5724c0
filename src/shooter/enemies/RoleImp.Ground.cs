namespace ColdBore.Shooter;

public partial class RoleImp
{
    /// <summary>Metres from the walking grid within which an enemy counts as standing on it.</summary>
    const float OnGridTolerance = 0.5f;

    /// <summary>
    /// Puts an enemy that was made off the walking grid (a point inside a wall, under a floor or in the air) onto the
    /// nearest ground, where it can walk and be walked to; a strider off the grid never moves.
    /// </summary>
    protected void StandOnGrid()
    {
        if (man is null || !Navigation.IsBaked || Navigation.Snap(Owner.Position, OnGridTolerance, out _))
            return;
        man.Warp(Owner.Position);
    }
}
