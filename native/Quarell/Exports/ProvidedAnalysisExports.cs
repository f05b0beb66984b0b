using Quarell.Analyses;
using Quarell.Tracking;

namespace Quarell.Exports;

/// <summary>The entries of <c>qrl::QRLProvider</c> that hand out its analyses, which it lends.</summary>
internal static class ProvidedAnalysisExports
{
    [Export(EntryPoint = "CSharp_qrl_QRLProvider_GetSkinToneAnalysis__SWIG_0")]
    public static Handle<SkinToneAnalysis> GetSkinToneAnalysis(Handle<Provider> self, CText dataPath) =>
        self.View(provider => AnalysesOf(provider, dataPath).SkinTone(SkinToneQuality.MoreSpeed));

    [Export(EntryPoint = "CSharp_qrl_QRLProvider_GetSkinToneAnalysis__SWIG_1")]
    public static Handle<SkinToneAnalysis> GetSkinToneAnalysis(Handle<Provider> self) =>
        self.View(provider => provider.Analyses.SkinTone(SkinToneQuality.MoreSpeed));

    [Export(EntryPoint = "CSharp_qrl_QRLProvider_GetSkinToneAnalysis__SWIG_2")]
    public static Handle<SkinToneAnalysis> GetSkinToneAnalysis(
        Handle<Provider> self, SkinToneQuality quality, CText dataPath) =>
        self.View(provider => AnalysesOf(provider, dataPath).SkinTone(quality));

    [Export(EntryPoint = "CSharp_qrl_QRLProvider_GetSkinToneAnalysis__SWIG_3")]
    public static Handle<SkinToneAnalysis> GetSkinToneAnalysis(Handle<Provider> self, SkinToneQuality quality) =>
        self.View(provider => provider.Analyses.SkinTone(quality));

    [Export(EntryPoint = "CSharp_qrl_QRLProvider_GetLightConditionsAnalysis")]
    public static Handle<LightConditionsAnalysis> GetLightConditionsAnalysis(
        Handle<Provider> self, CText configuration, float uniformityThreshold, float backlightThreshold) =>
        self.View(provider =>
            AnalysesOf(provider, configuration).LightConditions(uniformityThreshold, backlightThreshold));

    [Export(EntryPoint = "CSharp_qrl_QRLProvider_GetFaceShapeAnalysis__SWIG_0")]
    public static Handle<FaceShapeAnalysis> GetFaceShapeAnalysis(Handle<Provider> self, CText dataPath) =>
        self.View(provider => AnalysesOf(provider, dataPath).FaceShape);

    [Export(EntryPoint = "CSharp_qrl_QRLProvider_GetFaceShapeAnalysis__SWIG_1")]
    public static Handle<FaceShapeAnalysis> GetFaceShapeAnalysis(Handle<Provider> self) =>
        self.View(provider => provider.Analyses.FaceShape);

    [Export(EntryPoint = "CSharp_qrl_QRLProvider_GetEyeShapeAnalysis__SWIG_0")]
    public static Handle<EyeShapeAnalysis> GetEyeShapeAnalysis(Handle<Provider> self, CText dataPath) =>
        self.View(provider => AnalysesOf(provider, dataPath).EyeShape);

    [Export(EntryPoint = "CSharp_qrl_QRLProvider_GetEyeShapeAnalysis__SWIG_1")]
    public static Handle<EyeShapeAnalysis> GetEyeShapeAnalysis(Handle<Provider> self) =>
        self.View(provider => provider.Analyses.EyeShape);

    [Export(EntryPoint = "CSharp_qrl_QRLProvider_GetLipShapeAnalysis__SWIG_0")]
    public static Handle<LipShapeAnalysis> GetLipShapeAnalysis(Handle<Provider> self, CText dataPath) =>
        self.View(provider => AnalysesOf(provider, dataPath).LipShape);

    [Export(EntryPoint = "CSharp_qrl_QRLProvider_GetLipShapeAnalysis__SWIG_1")]
    public static Handle<LipShapeAnalysis> GetLipShapeAnalysis(Handle<Provider> self) =>
        self.View(provider => provider.Analyses.LipShape);

    [Export(EntryPoint = "CSharp_qrl_QRLProvider_GetHairToneAnalysis__SWIG_0")]
    public static Handle<HairToneAnalysis> GetHairToneAnalysis(Handle<Provider> self, CText dataPath) =>
        self.View(provider => AnalysesOf(provider, dataPath).HairTone);

    [Export(EntryPoint = "CSharp_qrl_QRLProvider_GetHairToneAnalysis__SWIG_1")]
    public static Handle<HairToneAnalysis> GetHairToneAnalysis(Handle<Provider> self) =>
        self.View(provider => provider.Analyses.HairTone);

    [Export(EntryPoint = "CSharp_qrl_QRLProvider_GetEyeToneAnalysis__SWIG_0")]
    public static Handle<EyeToneAnalysis> GetEyeToneAnalysis(Handle<Provider> self, CText dataPath) =>
        self.View(provider => AnalysesOf(provider, dataPath).EyeTone);

    [Export(EntryPoint = "CSharp_qrl_QRLProvider_GetEyeToneAnalysis__SWIG_1")]
    public static Handle<EyeToneAnalysis> GetEyeToneAnalysis(Handle<Provider> self) =>
        self.View(provider => provider.Analyses.EyeTone);

    /// <summary>
    /// The analyses measure and need no data, so a data path or a configuration is only read: it must be a text.
    /// </summary>
    private static AnalysisSet AnalysesOf(Provider provider, CText text)
    {
        _ = text.Read();
        return provider.Analyses;
    }
}
