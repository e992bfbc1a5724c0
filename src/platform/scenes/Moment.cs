namespace ColdBore.Platform;

/// <summary>The places in a frame where sequences resume.</summary>
enum Moment
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}
