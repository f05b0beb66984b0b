namespace Rivelle;

/// <summary>The argument of the command "CreateWithFeatureAndFinish".</summary>
public sealed class FeatureFinish
{
    public FeatureTemplate? featureTemplate;
    public FinishTemplate? finishTemplate;
}
