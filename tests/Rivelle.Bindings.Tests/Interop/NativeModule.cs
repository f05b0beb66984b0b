using System.Reflection;
using System.Runtime.InteropServices;
using Rivelle.Bindings.Interop;

namespace Rivelle.Bindings.Tests.Interop;

/// <summary>
/// An entry table seen through reflection, so that the tests which walk it also cover future entries.
/// </summary>
/// <param name="bindings">The bindings that the other tests use, or a copy of them.</param>
internal sealed class NativeModule(string name, Assembly bindings)
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Type table =
        bindings.GetType($"{typeof(QuarellPINVOKE).Namespace}.{name}PINVOKE", throwOnError: true)!;

    public NativeModule(string name)
        : this(name, typeof(QuarellPINVOKE).Assembly)
    {
    }

    public static TheoryData<string> Names => ["Quarell", "MeshGenerators"];

    public string Name => name;

    public NativeModule Other => new(name == "Quarell" ? "MeshGenerators" : "Quarell", bindings);

    public IEnumerable<MethodInfo> Stubs =>
        table.GetMethods(Statics).Where(method => method.Attributes.HasFlag(MethodAttributes.PinvokeImpl));

    public int LiveObjects => (int)Call(Stub("CountLiveObjects"))!;

    /// <summary>The constructors that take no arguments.</summary>
    public IEnumerable<MethodInfo> Constructors =>
        Stubs.Where(stub => stub.Name.StartsWith("new_", StringComparison.Ordinal) && stub.GetParameters() is []);

    public static bool IsHandle(ParameterInfo parameter) =>
        parameter.ParameterType == typeof(HandleRef)
        || parameter.Member.Name.EndsWith("_SWIGUpcast", StringComparison.Ordinal);

    /// <summary>Calls a stub with the given handles, in order, and harmless values for its other arguments.</summary>
    public static object? Call(MethodInfo stub, params nint[] handles)
    {
        var remaining = new Queue<nint>(handles);
        object?[] arguments = [.. stub.GetParameters().Select(Argument)];
        return stub.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);

        object? Argument(ParameterInfo parameter) =>
            parameter.ParameterType == typeof(HandleRef) ? new HandleRef(null, remaining.Dequeue())
            : IsHandle(parameter) ? remaining.Dequeue()
            : parameter.ParameterType == typeof(string) ? "text"
            : Activator.CreateInstance(parameter.ParameterType);
    }

    public static nint New(MethodInfo constructor) => (nint)Call(constructor)!;

    public void Delete(MethodInfo constructor, nint handle) =>
        Call(Stub("delete_" + constructor.Name["new_".Length..].Split("__")[0]), handle);

    public Exception? TakeError() => (Exception?)table.BaseType!.GetNestedType("SWIGPendingException")!
        .MakeGenericType(table).GetMethod("Retrieve")!.Invoke(null, null);

    private MethodInfo Stub(string stubName) => Stubs.Single(stub => stub.Name == stubName);
}
