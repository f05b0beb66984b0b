using System.Text.RegularExpressions;
using Rivelle.Engine;

namespace Rivelle;

/// <summary>Makes the filters that run before and after a blend.</summary>
internal static partial class MonoInputFilterFactory
{
    // Brackets and commas would let a name bring in other assemblies, and templates come from outside.
    [GeneratedRegex(@"^\w+([.+]\w+)*\z")]
    private static partial Regex PlainClassName { get; }

    /// <summary>A GPU filter if a material has the template's name, or else a CPU filter if a class has.</summary>
    /// <param name="parent">Not used: the caller places the filter in the scene.</param>
    /// <returns>Null when the name is neither.</returns>
    /// <exception cref="InvalidCastException">
    /// The class is no <see cref="IFilterProcessor"/>, or one that cannot be made: an interface or an abstract class.
    /// </exception>
    public static IInputFilterWithInputs? Create(
        string rootTag,
        FilterTemplate filter,
        IInputFilter? inputFilter,
        IReadOnlyDictionary<string, IInputFilter>? masks,
        SceneObject? parent,
        RenderQueue queue)
    {
        var name = filter.name ?? "";
        if (Resources.loadMaterial("Filter/" + name) is { } material)
        {
            var objects = FilterPlaneManager.ForPipe(rootTag, name, material);
            return name == "BrightSpots"
                ? new BrightSpotsGPUFilter(objects, inputFilter, masks, filter.parameters, queue)
                : new SingleInputGPUFilter(objects, inputFilter, masks, filter.parameters, queue);
        }

        if (FindClass(name) is not { } type)
            return null;

        var processor = CreateProcessor(type);
        var holder = CameraGameObjectUtils.GetFakeCamera(rootTag + name, LayerNames.Filter);
        return new SingleInputCPUFilter(holder, processor, inputFilter, masks, filter.parameters, queue);
    }

    private static Type? FindClass(string name) => PlainClassName.IsMatch(name)
        ? typeof(IFilterProcessor).Assembly.GetType(name) ?? typeof(object).Assembly.GetType(name)
        : null;

    private static IFilterProcessor CreateProcessor(Type type)
    {
        if (!type.IsAssignableTo(typeof(IFilterProcessor)))
            throw new InvalidCastException($"The filter {type.FullName} is no {nameof(IFilterProcessor)}.");
        if (type.IsAbstract)
        {
            throw new InvalidCastException(
                $"The filter {type.FullName} is an interface or an abstract class, so no {nameof(IFilterProcessor)} "
                + "can be made of it: name a class that implements it.");
        }

        return (IFilterProcessor)Activator.CreateInstance(type)!;
    }
}
