/*
 * Turns a name and an optional argument into a method call on a component, searching by reflection
 * once and using a cache after that. Deliver looks up a handler by receiver type, name and
 * argument type, and FindHandler supplies it on a miss. What the method throws goes to Faults, so
 * the sender carries on.
 */
using System.Reflection;

namespace ColdBore.Platform;

/// <summary>Calls components' methods by name.</summary>
static class Messages
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A null value records that nothing fits, so a miss is not searched for again either.
    /// </summary>
    static readonly Dictionary<(Type Receiver, string Name, Type? Argument), Func<Component, object?, object?>?> handlers = [];

    public static void Deliver(Component receiver, string name, object? argument)
    {
        var key = (receiver.GetType(), name, argument?.GetType());
        if (!handlers.TryGetValue(key, out var handler))
            handlers[key] = handler = FindHandler(receiver.GetType(), name, argument?.GetType());

        try
        {
            // An iterator method has run none of its body yet; its steps become a sequence that
            // can be stopped by the message's name.
            if (handler?.Invoke(receiver, argument) is IEnumerable<Wait> steps)
                receiver.StartSequence(steps, name);
        }
        catch (Exception fault)
        {
            Faults.Report(receiver, fault);
        }
    }

    /// <summary>A method that takes the argument is preferred; one without a parameter ignores it.</summary>
    static Func<Component, object?, object?>? FindHandler(Type receiver, string name, Type? argument)
    {
        // Filled from the most derived type upwards, so an override is found before its base
        // method. Component's own methods are left out.
        var methods = new List<MethodInfo>();
        for (var type = receiver; type != typeof(Component); type = type.BaseType!)
            methods.AddRange(type.GetMethods(Declared).Where(method => method.Name == name));

        if (methods.Find(method => method.GetParameters() is [var only] && Fits(argument, only.ParameterType)) is { } taking)
        {
            var invoker = MethodInvoker.Create(taking);
            return (target, value) => invoker.Invoke(target, value);
        }
        if (methods.Find(method => method.GetParameters() is []) is { } plain)
        {
            var invoker = MethodInvoker.Create(plain);
            return (target, _) => invoker.Invoke(target);
        }
        return null;
    }

    /// <summary>
    /// A null argument fits no parameter; an int 3 also fits a float, because reflection widens it.
    /// </summary>
    static bool Fits(Type? argument, Type parameter) =>
        argument is not null && (parameter.IsAssignableFrom(argument) || (argument == typeof(int) && parameter == typeof(float)));
}
