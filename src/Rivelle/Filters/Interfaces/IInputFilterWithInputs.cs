using Rivelle.Engine;

namespace Rivelle;

/// <summary>A node that is both a producer and a consumer, as every pass is.</summary>
internal interface IInputFilterWithInputs : IInputFilter, IFilterWithInputs
{
    /// <summary>A pass always has an object.</summary>
    new SceneObject GetGameObject();
}
