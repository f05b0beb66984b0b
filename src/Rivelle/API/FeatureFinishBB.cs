namespace Rivelle;

/// <summary>The argument of the command "CreateWithFeatureAndFinishAndBoundingBox".</summary>
public sealed class FeatureFinishBB
{
    public FeatureTemplate? featureTemplate;
    public FinishTemplate? finishTemplate;
    public BoundingBox? boundingBox;
}
