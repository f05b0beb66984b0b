namespace Quarell.Tracking;

/// <summary>A tracker made from a configuration file, with the objects that feed it and read it.</summary>
internal sealed class Provider : IDisposable
{
    private readonly AnalysisPipeline pipeline;

    public Provider(string configurationFile)
    {
        pipeline = new(new TrackerConfiguration(configurationFile));
        FrameProvider = new(pipeline);
        FaceTracker = pipeline.Attach(new FaceTracker(pipeline));
        MeshGenerator = pipeline.Attach(new MeshGenerator(pipeline));
        Analyses = new(pipeline);
    }

    public FrameProvider FrameProvider { get; }

    public FaceTracker FaceTracker { get; }

    public MeshGenerator MeshGenerator { get; }

    public Analyses.AnalysisSet Analyses { get; }

    public void Dispose()
    {
        // Once the frame provider has closed, no thread is inside the networks.
        FrameProvider.Dispose();
        pipeline.Dispose();
    }
}
