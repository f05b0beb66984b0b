namespace Rivelle;

// The pipe's place in the chain.
internal sealed partial class Pipe
{
    public IInputFilter GetInputPass() => inputPass;

    public IInputFilter GetOutputPass() => combineCamera ?? inputPass;

    /// <summary>Whether one of the pipe's segments reads this shared filter.</summary>
    public bool Uses(IInputFilterWithInputs sharedFilter) =>
        pipeSegments.Exists(segment => segment.preProcessCameras.Contains(sharedFilter));

    /// <summary>Makes the pipe draw over the output of a pass, and render after it.</summary>
    public void Connect(IInputFilter sourcePass)
    {
        ReadFrom(sourcePass);
        if (combineCamera is not null)
        {
            combineCamera.SetBoundingBox(boundingBox);
            manager.GetQueue(QueueNames.Combine).Add(combineCamera);
        }

        UpdateDepth(sourcePass.GetDepth());
    }

    /// <summary>Lets go of the pipe before this one, and reads the video again.</summary>
    public void Disconnect() => ReadFrom(videoPass);

    public void UpdateRenderQueues() => manager.UpdateQueues();

    private void ReadFrom(IInputFilter sourcePass)
    {
        inputPass = sourcePass;
        combineCamera?.Connect(inputPass, lastPass, masks[CombineMask]);
        UpdateFilterQueues();
    }

    private void UpdateFilterQueues()
    {
        foreach (var segment in pipeSegments.Where(segment => segment.origin == PipeSegment.Previous))
            segment.ReadFrom(inputPass);
    }

    /// <summary>
    /// Lines the pipe's passes up strictly one after another. It is not enough that each follows what it reads: all
    /// pipes take turns on the two targets of each queue, so a pass that ran early would overwrite a result that
    /// another has yet to read.
    /// </summary>
    private void UpdateDepth(float depthOffset)
    {
        foreach (var pass in ownPasses)
            depthOffset = pass.PlaceAfter(depthOffset);

        // A finish takes its copy at once: two pipes further on, the initial pipe's output is overwritten.
        if (initialPipe is not null)
            colorCamera?.PlaceAfter(initialPipe.GetOutputPass().GetDepth());
    }
}
