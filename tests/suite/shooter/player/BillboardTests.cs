/*
 * Checks that a sprite with BBFull turns to the camera object named MainCamera and rolls at its
 * own speed, and that with a camera of another name it does neither.
 */
namespace ColdBore.Tests;

public class BillboardTests
{
    [Theory]
    [InlineData("MainCamera", true)]
    [InlineData("Map camera", false)]
    public void ABillboardFacesTheMainCameraWhereverItGoesAndRollsAtItsSpeed(string cameraName, bool faces)
    {
        var read = Fresh.Get(pilot =>
        {
            SceneObject camera = null!, sprite = null!;
            pilot.Show(() =>
            {
                camera = new SceneObject(cameraName) { Position = new Vector3(0, 2, 10) };
                camera.Add(new Camera());
                sprite = new SceneObject("Puff") { Position = new Vector3(3, 1, 0) };
                sprite.Add(new BBFull { _Rot = 10, _RotSpeed = 90 });
            });
            pilot.Wait(0.5f);
            // Moving the camera after half a second shows that the facing is kept up, not set
            // once.
            camera.Position = new Vector3(-6, 1, 4);
            pilot.Wait(0.5f);
            var toCamera = Vector3.Normalize(camera.Position - sprite.Position);
            return (Vector3.Dot(sprite.Forward, toCamera), sprite.Angles.Z, sprite.Get<BBFull>()!._Rot);
        });

        if (faces)
        {
            Assert.InRange(read.Item1, 0.999f, 1.001f);
            // The roll starts at 10 and gains 90 degrees a second over two half-second waits, so
            // 100, with 6 to spare for extra frames.
            Assert.InRange(read._Rot, 100, 106);
            Assert.InRange(read.Z, read._Rot - 0.5f, read._Rot + 0.5f);
        }
        else
            Assert.Equal((10f, 0f), (read._Rot, read.Z));
    }
}
