namespace Rivelle;

/// <summary>The argument of the command "CreateWithFeatureAndBoundingBox".</summary>
public sealed class FeatureBB
{
    public FeatureTemplate? featureTemplate;
    public BoundingBox? boundingBox;
}
