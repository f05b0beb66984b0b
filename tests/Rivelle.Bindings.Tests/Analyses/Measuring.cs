using qrl;
using Rivelle.Bindings.Interop;

namespace Rivelle.Bindings.Tests.Analyses;

internal static class Measuring
{
    /// <summary>What an analysis of a new provider makes of one picture, which is its first frame.</summary>
    public static TResult Measure<TSubscriber, TResult>(
        Picture picture, Func<QRLProvider, Analysis<TSubscriber, TResult>> obtain)
        where TSubscriber : NativeProxy
        where TResult : NativeProxy
    {
        using var provider = new QRLProvider(Product.TrackerConfiguration);
        var analysis = obtain(provider);
        analysis.StartAnalysis();
        using (var image = picture.ToImage())
            provider.GetFrameProvider().AddFrame(image);
        return analysis.Get();
    }

    /// <summary>The estimates of a shape or tone, in the order of their properties.</summary>
    public static float[] Estimates<TSubscriber, TResult>(
        Picture picture, Func<QRLProvider, Analysis<TSubscriber, TResult>> obtain)
        where TSubscriber : NativeProxy
        where TResult : NativeProxy
    {
        using var result = Measure(picture, obtain);
        var read = typeof(TResult).GetProperty("estimates")!;
        Assert.Equal(TrackStatus.ok, typeof(TResult).GetProperty("status")!.GetValue(result));
        using var estimates = (NativeProxy)read.GetValue(result)!;
        return [.. read.PropertyType.GetProperties().Select(property => (float)property.GetValue(estimates)!)];
    }
}
