namespace ColdBore.Content;

/// <summary>Once the figure falls, its hit shapes stop blocking shots: a body on the ground is no cover and no target.</summary>
public sealed class FallenBody(StateAnimator animator) : Component
{
    const string Death = "die";

    bool fallen;

    protected override void OnLateFrame()
    {
        if (fallen || !animator.NextState(0).IsName(Death))
            return;
        fallen = true;
        foreach (var shape in Owner.GetAllBelow<Collider>())
            shape.Enabled = false;
    }
}
