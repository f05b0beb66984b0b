using Rivelle.Engine;

namespace Rivelle;

/// <summary>A parameter that holds one value, which can be read and replaced.</summary>
internal abstract class ValueParameter<T>(T value) : IParameter
{
    private T value = value;

    public T Get() => value;

    public void Set(T value) => this.value = value;

    public abstract void Apply(string name, Material material);
}
