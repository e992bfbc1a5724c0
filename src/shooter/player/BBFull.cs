namespace ColdBore.Shooter;

/// <summary>A flat sprite, a puff or a flare, that always faces the camera and rolls steadily about its own view axis.</summary>
public sealed class BBFull : Component
{
    /// <summary>The object name of the camera that a billboard faces when the scene gives it none.</summary>
    public const string MainCameraName = "MainCamera";

    public Camera? _Camera;

    /// <summary>The roll in degrees; the scene's value is the angle to start at.</summary>
    public float _Rot;

    /// <summary>Degrees per second of roll.</summary>
    public float _RotSpeed;

    protected override void OnStart()
    {
        if (_Camera is null)
        {
            // The last camera of that name wins, as a later one stands in front of an earlier one.
            foreach (var camera in Camera.Running)
            {
                if (camera.Owner.Name == MainCameraName)
                    _Camera = camera;
            }
        }
        if (_Camera is null)
            return;
        Owner.LookAt(_Camera.Owner.Position);
        Owner.Turn(new Vector3(0, _Rot, 0));
    }

    protected override void OnFrame()
    {
        if (_Camera is null || _Camera.IsDestroyed)
            return;
        _Rot += _RotSpeed * Clock.FrameTime;
        Owner.LookAt(_Camera.Owner.Position);
        Owner.Turn(new Vector3(0, 0, _Rot));
    }
}
