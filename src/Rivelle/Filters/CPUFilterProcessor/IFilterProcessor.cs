using Pixara;

namespace Rivelle;

/// <summary>
/// The image step of a CPU filter. A filter template can name a processor by the full name of its class, which then
/// needs a public constructor without arguments.
/// </summary>
internal interface IFilterProcessor
{
    /// <summary>The image that the filter passes on after <see cref="Process"/>.</summary>
    Image? Input { get; }

    /// <summary>Lends the image of the input of this name, until the end of the frame.</summary>
    void Init(Image input, string name);

    /// <summary>Runs once every input has given its image.</summary>
    void Process();
}
