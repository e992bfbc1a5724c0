namespace ColdBore.Shooter;

/// <summary>A lift that rides up and down between its start height and the height of <see cref="pointB"/>, for ever.</summary>
public sealed class MovingElevator : Component
{
    public SceneObject? pointB;
    public Vector3 pointA;
    public float speed = 1, direction = 1;

    protected override void OnStart() => StartSequence(Ride(), nameof(Ride));

    IEnumerable<Wait> Ride()
    {
        var travel = new Travel(Owner);
        pointA = travel.Place;
        while (true)
        {
            var height = travel.Place.Y;
            if (height > pointA.Y)
                direction = -1;
            else if (pointB is not null && height < pointB.Position.Y)
                direction = 1;
            travel.By(new Vector3(0, Clock.SmoothFrameTime * Travel.StepRate * speed * direction, 0));
            yield return Wait.Frame;
        }
    }
}
