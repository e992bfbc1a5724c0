namespace ColdBore.Shooter;

/// <summary>On the upgrade dialogs' hold button: tells them whether it is being held down.</summary>
public sealed class UpgradeBtnClick : Component
{
    public static bool bUpgradeBtnPressed;

    protected override void OnCreated()
    {
        if (Owner.Get<Button>() is not { } button)
            return;
        button.Pressed += () => bUpgradeBtnPressed = true;
        button.Released += () => bUpgradeBtnPressed = false;
        button.Clicked += () => bUpgradeBtnPressed = false;
    }

    // A button put away while held sends no release; without this the next dialog would drain coins untouched.
    protected override void OnDisabled() => bUpgradeBtnPressed = false;
}
