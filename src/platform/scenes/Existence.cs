namespace ColdBore.Platform;

/// <summary>A reference may outlive what it points at. These read a destroyed object or component as missing.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? target) => target is { IsDestroyed: false };

    public static SceneObject? OrNull(this SceneObject? target) => target.Exists() ? target : null;

    public static T? OrNull<T>(this T? target) where T : Component => target.Exists() ? target : null;
}
