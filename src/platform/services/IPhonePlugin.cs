namespace ColdBore.Platform;

/// <summary>
/// The studio's older phone plugin, reached by its classes' names and their static members. It answers later by
/// sending a text to the method <see cref="AnswerMethod"/> of a scene object that it knows by name.
/// </summary>
public interface IPhonePlugin
{
    /// <summary>The method of the receiving object that takes every answer.</summary>
    const string AnswerMethod = "ReceiveFromAndroid";

    /// <exception cref="InvalidOperationException">The plugin has no such class or method.</exception>
    void CallStatic(string className, string method, params string[] arguments);

    /// <exception cref="InvalidOperationException">The plugin has no such class or field.</exception>
    bool GetStaticBool(string className, string field);

    /// <exception cref="InvalidOperationException">The plugin has no such class or field.</exception>
    string GetStaticString(string className, string field);

    /// <summary>A new object of one of the plugin's classes.</summary>
    /// <exception cref="InvalidOperationException">The plugin has no such class.</exception>
    PluginObject New(string className);

    /// <exception cref="InvalidOperationException">The object's class has no such method.</exception>
    void Call(PluginObject target, string method, params string[] arguments);
}
