using System.Reflection;
using System.Runtime.Loader;

namespace ColdBore.Playtest;

/// <summary>
/// Runs code against a copy of the game's assemblies whose static fields are all untouched, as in a new process.
/// </summary>
/// <remarks>
/// The code may capture values of the standard library's types and enumerations, but no other object of ours:
/// those belong to the caller's copy of the assemblies. The same holds for what it returns.
/// </remarks>
public static class Fresh
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Runs with an empty data folder, or with the given one to model a restart.</summary>
    /// <exception cref="AggregateException">A component threw.</exception>
    public static void Run(Action<Pilot> body, string? dataFolder = null) => RunCopy(body, dataFolder);

    /// <inheritdoc cref="Run(Action{Pilot}, string?)"/>
    public static T Get<T>(Func<Pilot, T> body, string? dataFolder = null) => (T)RunCopy(body, dataFolder)!;

    static object? RunCopy(Delegate body, string? dataFolder)
    {
        using var temporary = dataFolder is null ? new TempFolder() : null;
        var copy = new GameCopy();
        try
        {
            var method = copy.Find(body.Method);
            var target = body.Target is null ? null : copy.Clone(body.Target);
            return Call(copy.Find(((Delegate)RunInside).Method), null, method, target, dataFolder ?? temporary!.Path);
        }
        finally
        {
            copy.Unload();
        }
    }

    static object? RunInside(MethodBase body, object? target, string dataFolder)
    {
        try
        {
            var result = Call(body, target, new Pilot { DataFolder = dataFolder });
            return Faults.Caught.Count == 0 ? result : throw new AggregateException("A component threw.", Faults.Caught);
        }
        catch (Exception failure) when (failure is not AggregateException && Faults.Caught.Count > 0)
        {
            throw new AggregateException("A component threw before the run failed.", [.. Faults.Caught, failure]);
        }
        finally
        {
            App.ShutDown();
        }
    }

    static object? Call(MethodBase method, object? target, params object?[] arguments) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    sealed class GameCopy() : AssemblyLoadContext(isCollectible: true)
    {
        public MethodBase Find(MethodInfo method) => ModuleOf(method).ResolveMethod(method.MetadataToken)!;

        /// <summary>Rebuilds a lambda's captured variables out of this copy's types.</summary>
        public object? Clone(object? value)
        {
            if (value is null || !IsOurs(value.GetType().Assembly.GetName()))
                return value;

            var type = ModuleOf(value.GetType()).ResolveType(value.GetType().MetadataToken);
            if (type.IsEnum)
                return Enum.Parse(type, value.ToString()!);

            var clone = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);
            foreach (var field in value.GetType().GetFields(Fields).Where(field => !field.FieldType.IsSubclassOf(typeof(Delegate))))
                type.GetField(field.Name, Fields)!.SetValue(clone, Clone(field.GetValue(value)));
            return clone;
        }

        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

        static bool IsOurs(AssemblyName name) =>
            name.Name is "playtest" || name.Name!.StartsWith("ColdBore", StringComparison.OrdinalIgnoreCase);

        Module ModuleOf(MemberInfo member) => LoadFromAssemblyName(member.Module.Assembly.GetName()).ManifestModule;
    }
}
