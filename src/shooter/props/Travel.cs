namespace ColdBore.Shooter;

/// <summary>
/// Moves a lift or a platform by hand, frame by frame, through its kinematic body when it has one so that riders are
/// carried with it. The place it keeps is where it is going, which the next physics step brings its body to.
/// </summary>
public sealed class Travel
{
    /// <summary>Its steps are tuned per 1/60 s, scaled by the smoothed frame time.</summary>
    public const float StepRate = 60;

    readonly SceneObject mover;
    readonly Body? body;

    public Travel(SceneObject mover)
    {
        this.mover = mover;
        body = mover.Get<Body>() is { IsKinematic: true } kinematic ? kinematic : null;
        Place = mover.Position;
    }

    public Vector3 Place { get; private set; }

    public void By(Vector3 offset)
    {
        Place += offset;
        if (body is not null)
            body.MoveTo(Place);
        else
            mover.Position = Place;
    }
}
