/*
 * Runs the same lifecycle, ownership and subscription checks over seven analyses whose subscriber,
 * result and status types differ. Family holds one Member per analysis; Members gives xUnit the
 * names alone, and a test finds its row again by name. Member.Of captures the generic types and
 * wraps the analysis in Seen, so the tests can work through IAnalysis with plain NativeProxy
 * values and statuses as text. Summary optionally adds a frame, then reads a new result. Each test
 * makes its own provider, so frame numbers begin again from 0.
 */
using System.Reflection;
using qrl;
using Rivelle.Bindings.Interop;
using static Rivelle.Bindings.Interop.NativeProxy;

namespace Rivelle.Bindings.Tests.Analyses;

/// <summary>What the seven analyses do alike: their lives, their results and their subscribers.</summary>
public sealed class AnalysisFamilyTests : LibraryTest
{
    /// <summary>
    /// Statuses are kept as enum names because the enum type differs between analyses. The order is
    /// fresh, no face, stopped.
    /// </summary>
    private static readonly (string, string, string) TrackingStatuses = ("init", "recovering", "off");
    /// <summary>
    /// The light analysis reports one status in all three states, so there the frame index alone
    /// tells them apart.
    /// </summary>
    private static readonly (string, string, string) LightStatuses =
        ("trackerFailed", "trackerFailed", "trackerFailed");

    /// <summary>
    /// Static fields are initialised in textual order and Member.Of reads TrackingStatuses, so both
    /// status tuples must stay above this array. Below it, the rows would be built with null names.
    /// </summary>
    private static readonly Member[] Family =
    [
        Member.Of(p => p.GetSkinToneAnalysis(), () => new MonkScaleSubscriber(), r => (r.status, r.frameIndex)),
        Member.Of(p => p.GetFaceShapeAnalysis(), () => new FaceShapeResultSubscriber(), Read),
        Member.Of(p => p.GetEyeShapeAnalysis(), () => new EyeShapeResultSubscriber(), Read),
        Member.Of(p => p.GetLipShapeAnalysis(), () => new LipShapeResultSubscriber(), Read),
        Member.Of(p => p.GetEyeToneAnalysis(), () => new EyeToneResultSubscriber(), Read),
        Member.Of(p => p.GetHairToneAnalysis(), () => new HairToneResultSubscriber(), Read),
        Member.Of(
            p => p.GetLightConditionsAnalysis("", 0.4f, 0.5f), () => new LightConditionsSubscriber(),
            r => (r.status, r.frameIndex), LightStatuses),
    ];

    /// <summary>The family by name, so that each case is listed, and can be run, on its own.</summary>
    public static TheoryData<string> Members => [.. Family.Select(member => member.Name)];

    [Theory, MemberData(nameof(Members))]
    public void Analysis_measures_only_while_started_and_says_when_there_is_no_face(string name)
    {
        var member = Family.Single(member => member.Name == name);
        using var provider = new QRLProvider(Product.TrackerConfiguration);
        var analysis = member.Obtain(provider);
        var (fresh, noFace, stopped) = member.Statuses;

        // A frame added before the start is not measured, but it does use up index 0 of the
        // provider. That is why the first measured frame below reads 1.
        Assert.Equal((fresh, -1), analysis.Summary(provider, Pictures.Portrait));
        // With nothing started, the added frame leaves the mesh at init too.
        using (var tracked = provider.GetMeshGenerator().Get())
            Assert.Equal(TrackStatus.init, tracked.status);

        analysis.StartAnalysis();
        Assert.Equal(("ok", 1), analysis.Summary(provider, Pictures.Portrait));
        Assert.Equal((noFace, 2), analysis.Summary(provider, Pictures.Plain(Rgba.Blue, 512, 512)));
        Assert.Equal(("ok", 3), analysis.Summary(provider, Pictures.Portrait));

        analysis.StopAnalysis();
        // The picture added after the stop changes the status but not the index, which stays at 3,
        // the last frame measured.
        Assert.Equal((stopped, 3), analysis.Summary(provider, Pictures.Portrait));
        // Reset alone brings back the state from before the first frame, without another start.
        analysis.Reset();
        Assert.Equal((fresh, -1), analysis.Summary());
    }

    [Theory, MemberData(nameof(Members))]
    public void Each_result_is_a_copy_of_its_own_and_the_analysis_is_only_lent(string name)
    {
        var member = Family.Single(member => member.Name == name);
        using var provider = new QRLProvider(Product.TrackerConfiguration);
        var (analysis, again) = (member.Obtain(provider), member.Obtain(provider));
        // The baseline is taken once the provider and both analyses exist, so the differences
        // below count results only.
        var objects = NewObjects;

        var (first, second) = (analysis.NewResult(), analysis.NewResult());
        Assert.Equal(objects + 2, NewObjects);
        Assert.NotEqual(getCPtr(first).Handle, getCPtr(second).Handle);
        first.Dispose();
        // The second Dispose must do nothing: the count below falls by one, not two.
        first.Dispose();
        Assert.Equal(objects + 1, NewObjects);
        second.Dispose();

        // Obtaining an analysis twice gives two managed proxies over one native address, neither
        // of which may release it.
        Assert.NotSame(analysis.Proxy, again.Proxy);
        Assert.Equal(getCPtr(analysis.Proxy).Handle, getCPtr(again.Proxy).Handle);
        Assert.Equal(
            "Cannot release ownership as memory is not owned",
            Assert.Throws<ApplicationException>(() => swigRelease(analysis.Proxy)).Message);
        // Disposing a lent proxy ends that proxy alone. The object count stays the same and the
        // other proxy still reads the analysis.
        analysis.Proxy.Dispose();
        Assert.Equal((true, objects), (analysis.Proxy.IsGone, NewObjects));
        Assert.Equal((member.Statuses.Fresh, -1), again.Summary());
    }

    [Theory, MemberData(nameof(Members))]
    public void Subscriber_must_be_of_the_analysis_own_kind_and_may_be_deleted_while_subscribed(string name)
    {
        var member = Family.Single(member => member.Name == name);
        using var provider = new QRLProvider(Product.TrackerConfiguration);
        var analysis = member.Obtain(provider);
        var subscriber = member.NewSubscriber();
        using var stranger = new MeshSubscriber();

        analysis.Subscribe(subscriber);
        // Subscribing twice is accepted, and the one Dispose below must be enough for both: the
        // next frame has to be measured with the subscriber already gone.
        analysis.Subscribe(subscriber);
        subscriber.Dispose();
        analysis.StartAnalysis();
        Assert.Equal(("ok", 0), analysis.Summary(provider, Pictures.Portrait));

        Assert.Throws<ObjectDisposedException>(() => analysis.Unsubscribe(subscriber));
        Assert.Throws<ArgumentNullException>(() => analysis.Subscribe(null));
        // Borrow dresses the mesh subscriber's address in the expected managed type, so the cast
        // in Seen succeeds and the refusal has to come from the analysis itself.
        Assert.Throws<InvalidCastException>(() => analysis.Subscribe(member.Borrow(getCPtr(stranger).Handle)));
        Assert.Throws<InvalidCastException>(() => analysis.Unsubscribe(member.Borrow(getCPtr(stranger).Handle)));
        using var another = member.NewSubscriber();
        // Removing a subscriber that was never added is accepted without an exception.
        analysis.Unsubscribe(another);
    }

    private static (TrackStatus, int) Read<TEstimates>(EstimatesResult<TEstimates> result)
        where TEstimates : NativeProxy => (result.status, result.frameIndex);

    /// <summary>One analysis, seen apart from the types of its subscriber and its result.</summary>
    public interface IAnalysis
    {
        NativeProxy Proxy { get; }

        void StartAnalysis();

        void StopAnalysis();

        void Reset();

        void Subscribe(NativeProxy? subscriber);

        void Unsubscribe(NativeProxy? subscriber);

        NativeProxy NewResult();

        /// <summary>The status of a new result, and its frame.</summary>
        (string Status, int Index) Summary();

        /// <inheritdoc cref="Summary()"/>
        (string Status, int Index) Summary(QRLProvider provider, Picture nextFrame)
        {
            // The image is disposed before the result is read, so the result must not depend on it
            // after AddFrame returns.
            using (var image = nextFrame.ToImage())
                provider.GetFrameProvider().AddFrame(image);
            return Summary();
        }
    }

    /// <summary>A row of the family: how to obtain an analysis and its subscribers, and its statuses.</summary>
    /// <param name="Statuses">Before the first frame, without a face, and once stopped.</param>
    public sealed record Member(
        string Name,
        (string Fresh, string NoFace, string Stopped) Statuses,
        Func<QRLProvider, IAnalysis> Obtain,
        Func<NativeProxy> NewSubscriber,
        Func<nint, NativeProxy> Borrow)
    {
        /// <summary>
        /// Names the row after its result type, so a TResult called FaceShapeResult gives
        /// "FaceShapeAnalysis". The names must stay unique, because the tests look rows up with
        /// Single. Borrow calls the non-public constructor by reflection with an address and false
        /// for ownership, so disposing such a proxy leaves the native object to its owner.
        /// </summary>
        public static Member Of<TSubscriber, TResult, TStatus>(
            Func<QRLProvider, Analysis<TSubscriber, TResult>> obtain,
            Func<TSubscriber> newSubscriber,
            Func<TResult, (TStatus, int)> read,
            (string, string, string)? statuses = null)
            where TSubscriber : NativeProxy
            where TResult : NativeProxy
            where TStatus : struct, Enum => new(
            typeof(TResult).Name.Replace("Result", "Analysis"),
            statuses ?? TrackingStatuses,
            provider => new Seen<TSubscriber, TResult, TStatus>(obtain(provider), read),
            newSubscriber,
            address => (TSubscriber)Activator.CreateInstance(
                typeof(TSubscriber), BindingFlags.NonPublic | BindingFlags.Instance, null, [address, false], null)!);

        public override string ToString() => Name;
    }

    /// <summary>
    /// Adapts a generic analysis to IAnalysis by casting subscribers back to TSubscriber. The cast
    /// lets null through, so the analysis itself must reject it.
    /// </summary>
    private sealed class Seen<TSubscriber, TResult, TStatus>(
        Analysis<TSubscriber, TResult> analysis, Func<TResult, (TStatus, int)> read) : IAnalysis
        where TSubscriber : NativeProxy
        where TResult : NativeProxy
        where TStatus : struct, Enum
    {
        public NativeProxy Proxy => analysis;

        public void StartAnalysis() => analysis.StartAnalysis();

        public void StopAnalysis() => analysis.StopAnalysis();

        public void Reset() => analysis.Reset();

        public void Subscribe(NativeProxy? subscriber) => analysis.Subscribe((TSubscriber?)subscriber);

        public void Unsubscribe(NativeProxy? subscriber) => analysis.Unsubscribe((TSubscriber?)subscriber);

        public NativeProxy NewResult() => analysis.Get();

        public (string Status, int Index) Summary()
        {
            // Status and index are copied out as plain values before the result is disposed, so a
            // summary leaves no native object behind.
            using var result = analysis.Get();
            var (status, index) = read(result);
            return (status.ToString(), index);
        }
    }
}
