namespace Rivelle;

internal delegate void PipeBuildingEventHandler(object sender, PipeEventArgs e);

/// <summary>A pipe that has just been built, and what it was built from.</summary>
internal sealed record PipeEventArgs(Pipe pipe, PipeTemplate template, ColorPipeParameters parameters)
{
    public PipeEventArgs(Pipe pipe, PipeTemplate template, CopyPipeParameters parameters)
        : this(pipe, template, parameters.colorPipeParams)
    {
    }
}
