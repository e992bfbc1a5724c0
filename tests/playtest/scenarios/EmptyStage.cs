/*
 * Shows a scene that holds one camera and nothing else.
 */
namespace ColdBore.Playtest;

public sealed class EmptyStage : Scenario
{
    public override void Run(Pilot pilot) => pilot.Show(() => new SceneObject("Camera").Add(new Camera()));
}
