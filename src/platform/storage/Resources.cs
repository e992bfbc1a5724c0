namespace ColdBore.Platform;

/// <summary>Texts, templates and pictures that the game asks for by name. Each is made when it is first asked for.</summary>
public static class Resources
{
    static readonly Dictionary<(string, Type), Lazy<object>> known = [];

    public static void Register<T>(string name, Func<T> make) where T : class => known[(name, typeof(T))] = new(make);

    public static T? Load<T>(string name) where T : class => (T?)known.GetValueOrDefault((name, typeof(T)))?.Value;
}
