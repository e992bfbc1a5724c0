namespace ColdBore.Platform;

/// <summary>An object that lives on the plugin's side; the game holds only this handle to it.</summary>
public sealed class PluginObject(IPhonePlugin plugin, string className)
{
    public string ClassName => className;

    public void Call(string method, params string[] arguments) => plugin.Call(this, method, arguments);
}
