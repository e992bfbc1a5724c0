/*
 * Checks that a loose crate can be picked up with the move key, carried in front of the view, and
 * either dropped or thrown. The crate, the drag component and the two keys are set up while the
 * yard opens; the test then looks down, grabs, looks up and reads the crate's height and speed.
 * Both rows finish by releasing the move key, which must free the crate.
 */
namespace ColdBore.Tests;

public class DragTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMoveKeyCarriesALooseBodyBeforeTheViewAndTheThrowKeyHurlsIt(bool thrown)
    {
        var read = Fresh.Get(pilot =>
        {
            Body crate = null!;
            DragRigidbody drag = null!;
            var yard = PlayerYard.Open(pilot, yard =>
            {
                // Half of the 0.6 m box is 0.3 m, so the crate starts resting on the ground, on
                // the one layer the drag component is told to accept.
                var box = new SceneObject("Crate") { Layer = Layers.Wood, Position = PlayerYard.Start with { Y = 0.3f, Z = 1.4f } };
                box.Add(new BoxCollider(new Vector3(0.6f, 0.6f, 0.6f)));
                crate = box.Add(new Body { Mass = 1 });
                drag = yard.player.Add(new DragRigidbody { layersToDrag = LayerMask.Of(Layers.Wood) });
                (yard.fps.moveObject, yard.fps.throwObject) = (Key.V, Key.Z);
            });
            // The view must point down at the crate before the key goes down, since the grab takes
            // what lies ahead.
            yard.Face(0, -38);
            pilot.Step(2);
            InputFeed.KeyDown(Key.V);
            pilot.Wait(0.1f);
            // Levelling the view with the key still held is what lifts the crate, from 0.3 m to
            // above 0.8 m.
            yard.Face(0, 0);
            pilot.Wait(1);
            var lift = crate.Owner.Position.Y;
            var held = drag.springJoint?.ConnectedBody == crate;
            if (thrown)
            {
                InputFeed.KeyDown(Key.Z);
                pilot.Step(2);
                InputFeed.KeyUp(Key.Z);
            }
            // Read before the move key is released, so the speed comes from the throw key and not
            // from the drop.
            var speed = crate.Velocity.Z;
            InputFeed.KeyUp(Key.V);
            pilot.Step(2);
            // The joint itself outlives the drop; being let go shows as an empty ConnectedBody and
            // a drag back at 0.
            return (held, lift, speed, dropped: drag.springJoint!.ConnectedBody is null, crate.Drag);
        });

        Assert.True(read.held);
        Assert.True(read.lift > 0.8f, $"the crate hangs at {read.lift} m");
        Assert.True(read.dropped);
        Assert.Equal(0, read.Drag);
        if (thrown)
            Assert.True(read.speed > 1, $"thrown at {read.speed} m/s");
    }
}
