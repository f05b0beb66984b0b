using fpr;
using Pixara;
using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>Takes camera frames. Each is copied, and analysed on the calling thread before the call returns.</summary>
public class FrameProvider : NativeProxy
{
    /// <summary>A frame provider that no analysis listens to.</summary>
    public FrameProvider() : this(new_qrl_FrameProvider(), true) { }

    internal FrameProvider(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, delete_qrl_FrameProvider) { }

    /// <summary>Adds a frame whose planes lie back to back, top row first, with no bytes between the rows.</summary>
    /// <returns>
    /// The frame's index, or -1 with an error pending, which the next call on this thread that checks for errors
    /// throws. Its message says that it comes from here.
    /// </returns>
    public int AddFrame(nint data, int width, int height, ColorModel model)
    {
        using var scope = ErrorChain.Unchecked("AddFrame of a raw buffer");
        return qrl_FrameProvider_AddFrame__SWIG_0(swigCPtr, data, width, height, (int)model);
    }

    /// <summary>
    /// Adds a frame whose planes lie back to back at the start of the buffer, as the raw call does, and returns its
    /// index. The buffer carries its length, so no memory is probed: the raw call reads the ends of each plane first.
    /// </summary>
    public unsafe int AddFrame(ReadOnlySpan<byte> data, int width, int height, ColorModel model)
    {
        fixed (byte* address = data)
        {
            return Checked(qrl_FrameProvider_AddFrame__SWIG_2(
                swigCPtr, (nint)address, data.Length, width, height, (int)model));
        }
    }

    /// <summary>Adds a frame and returns its index.</summary>
    public int AddFrame(Image? frame) => Checked(qrl_FrameProvider_AddFrame__SWIG_1(swigCPtr, getCPtr(frame)));

    /// <summary>An image of the library's, shaped like the last frame, to fill and add as the next.</summary>
    public Image ReuseInputFrame() => Lend(new Image(qrl_FrameProvider_ReuseInputFrame(swigCPtr), false));

    public void Subscribe(IFrameObserver? observer)
    {
        qrl_FrameProvider_Subscribe(swigCPtr, getCPtr(observer));
        ThrowIfPending();
    }

    public void Unsubscribe(IFrameObserver? observer)
    {
        qrl_FrameProvider_Unsubscribe(swigCPtr, getCPtr(observer));
        ThrowIfPending();
    }
}
