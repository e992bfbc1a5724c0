namespace ColdBore.Platform;

/// <summary>Routes the pointer and the fingers to the widgets once a frame, on a kept object of its own.</summary>
sealed class UiRouter : Component
{
    protected override void OnFrame() => Ui.Route();
}
