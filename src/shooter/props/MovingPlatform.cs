namespace ColdBore.Shooter;

/// <summary>A platform that slides to and fro along the level diagonal between <see cref="pointA"/> and <see cref="pointB"/>.</summary>
public sealed class MovingPlatform : Component
{
    public SceneObject? pointB, pointA;
    public float speed = 1, direction = 1;

    protected override void OnStart() => StartSequence(Slide(), nameof(Slide));

    IEnumerable<Wait> Slide()
    {
        var travel = new Travel(Owner);
        while (true)
        {
            var z = travel.Place.Z;
            if (pointA is not null && z < pointA.Position.Z)
                direction = 1;
            else if (pointB is not null && z > pointB.Position.Z)
                direction = -1;
            var b = Clock.SmoothFrameTime * Travel.StepRate * direction * speed;
            travel.By(new Vector3(-b, 0, b));
            yield return Wait.Frame;
        }
    }
}
