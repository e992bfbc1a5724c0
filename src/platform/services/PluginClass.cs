namespace ColdBore.Platform;

/// <summary>One of the plugin's classes by name, so that a caller names it once and then only its members.</summary>
public sealed class PluginClass(string className, IPhonePlugin? plugin = null)
{
    IPhonePlugin Plugin => plugin ?? Services.PhonePlugin;

    public string Name => className;

    public void CallStatic(string method, params string[] arguments) => Plugin.CallStatic(className, method, arguments);

    public bool GetStaticBool(string field) => Plugin.GetStaticBool(className, field);

    public string GetStaticString(string field) => Plugin.GetStaticString(className, field);

    public PluginObject New() => Plugin.New(className);
}
