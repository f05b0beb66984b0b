using Rivelle.Engine;

namespace Rivelle;

/// <summary>A node of the filter graph: a render pass, a CPU image step or a constant value.</summary>
internal interface IFilter : IVisitableFilter, IDisposable
{
    /// <summary>A parameter that binds the node's output to a material, or null for a node without output.</summary>
    IParameter? ToParameter();

    /// <summary>The object that stands for the node in the scene. All the node's cameras are on or below it.</summary>
    SceneObject? GetGameObject();

    /// <summary>The node's place in render order: its output is complete once this depth has rendered.</summary>
    float GetDepth();
}
