namespace Rivelle;

/// <summary>The finish that a pipe draws.</summary>
/// <param name="initialPipe">The pipe on whose output the finish works: the effect's last on the same area.</param>
internal sealed record CopyPipeParameters(ColorPipeParameters colorPipeParams, Pipe initialPipe);
