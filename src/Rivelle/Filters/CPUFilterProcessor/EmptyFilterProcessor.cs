/*
 * Init keeps a reference to the image and Input hands it back, so Process has nothing to do.
 */
using Pixara;

namespace Rivelle;

/// <summary>Passes its image on unchanged.</summary>
internal sealed class EmptyFilterProcessor : IFilterProcessor
{
    public Image? Input { get; private set; }

    public void Init(Image input, string name) => Input = input;

    public void Process() { }
}
