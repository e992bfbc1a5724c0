namespace ColdBore.Shooter;

/// <summary>An Android view, as far as hiding the system bars needs one.</summary>
public interface IAndroidView
{
    void setSystemUiVisibility(int flags);
}
