using Rivelle.Engine;

namespace Rivelle;

/// <summary>A parameter together with the material property that it is meant for.</summary>
internal sealed class NamedParameter(string name, IParameter p) : IParameter
{
    private string name = name;
    private IParameter p = p;

    public string GetName() => name;

    public void SetName(string name) => this.name = name;

    public IParameter GetParameter() => p;

    public void SetParameter(IParameter p) => this.p = p;

    public void Apply(Material material) => Apply(name, material);

    public void Apply(string name, Material material) => p.Apply(name, material);
}
