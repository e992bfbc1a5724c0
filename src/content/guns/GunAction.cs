namespace ColdBore.Content;

/// <summary>How a gun feeds its next round, which decides what its bolt does after a shot.</summary>
public enum GunAction
{
    /// <summary>The hand lifts the handle, draws the bolt back and pushes it home after every shot.</summary>
    Bolt,

    /// <summary>The gas throws the bolt back and forth; the hand only racks it after a reload.</summary>
    SelfLoading,
}
