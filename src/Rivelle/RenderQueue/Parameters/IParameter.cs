using Rivelle.Engine;

namespace Rivelle;

/// <summary>A value that writes itself into one property of a material. It never owns what it refers to.</summary>
internal interface IParameter
{
    void Apply(string name, Material material);
}
