using System.Reflection;

namespace Rivelle.Engine;

/// <summary>An object of the host, whose public methods the scene calls by name.</summary>
public sealed class HostObject
{
    private readonly object target;

    internal HostObject(object target) => this.target = target;

    /// <summary>Calls the method that takes this many texts, and returns when it has returned.</summary>
    public void Call(string methodName, params string[] arguments)
    {
        var method = target.GetType().GetMethod(methodName, Array.ConvertAll(arguments, _ => typeof(string)))
            ?? throw new MissingMethodException(target.GetType().Name, methodName);
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [.. arguments], null);
    }
}
