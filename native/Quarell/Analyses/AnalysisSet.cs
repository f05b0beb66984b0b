/*
 * Hands out analyses attached to one pipeline: each member passes a key and a factory to Made,
 * which looks the key up under a lock, so repeated requests share one instance.
 */
using Quarell.Tracking;

namespace Quarell.Analyses;

/// <summary>
/// The analyses of one provider, one for each kind and settings, made when first asked for. None costs anything
/// until it is started.
/// </summary>
internal sealed class AnalysisSet(AnalysisPipeline pipeline)
{
    private readonly Lock gate = new();
    private readonly Dictionary<object, Analysis> made = [];

    public FaceShapeAnalysis FaceShape => Made(typeof(FaceShapeAnalysis), () => new FaceShapeAnalysis());

    public EyeShapeAnalysis EyeShape => Made(typeof(EyeShapeAnalysis), () => new EyeShapeAnalysis());

    public LipShapeAnalysis LipShape => Made(typeof(LipShapeAnalysis), () => new LipShapeAnalysis());

    public EyeToneAnalysis EyeTone => Made(typeof(EyeToneAnalysis), () => new EyeToneAnalysis());

    public HairToneAnalysis HairTone => Made(typeof(HairToneAnalysis), () => new HairToneAnalysis());

    public SkinToneAnalysis SkinTone(SkinToneQuality quality) => Made(quality, () => new SkinToneAnalysis(quality));

    /// <summary>
    /// The tuple compares by value: (0.5, 0.3) asked for twice gives one analysis, while (0.5,
    /// 0.31) makes another, which stays in the dictionary too.
    /// </summary>
    public LightConditionsAnalysis LightConditions(float uniformityThreshold, float backlightThreshold) => Made(
        (uniformityThreshold, backlightThreshold),
        () => new LightConditionsAnalysis(uniformityThreshold, backlightThreshold));

    /// <summary>
    /// A key must belong to one analysis type only, or the cast below throws.
    /// </summary>
    private T Made<T>(object settings, Func<T> make) where T : Analysis
    {
        lock (gate)
        {
            // If making or attaching throws, nothing is stored and the next request tries again.
            if (!made.TryGetValue(settings, out var analysis))
                made.Add(settings, analysis = pipeline.Attach(make()));
            return (T)analysis;
        }
    }
}
