using Quarell.Tracking;

namespace Quarell.Exports;

/// <summary>The entries of <c>qrl::FaceTrackerQRL</c> and its subscriber.</summary>
internal static class FaceTrackerExports
{
    [Export(EntryPoint = "CSharp_qrl_FaceTrackerQRL_StartAnalysis")]
    public static void Start(Handle<FaceTracker> self) => self.Start();

    [Export(EntryPoint = "CSharp_qrl_FaceTrackerQRL_StopAnalysis")]
    public static void Stop(Handle<FaceTracker> self) => self.Stop();

    [Export(EntryPoint = "CSharp_qrl_FaceTrackerQRL_Subscribe")]
    public static void Subscribe(Handle<FaceTracker> self, Handle<Subscriber<FaceTracker>> subscriber) =>
        self.Check(subscriber);

    [Export(EntryPoint = "CSharp_qrl_FaceTrackerQRL_Unsubscribe")]
    public static void Unsubscribe(Handle<FaceTracker> self, Handle<Subscriber<FaceTracker>> subscriber) =>
        self.Check(subscriber);

    [Export(EntryPoint = "CSharp_qrl_FaceTrackerQRL_Reset")]
    public static void Reset(Handle<FaceTracker> self) => self.Reset();

    [Export(EntryPoint = "CSharp_qrl_FaceTrackerQRL_Get")]
    public static Handle<FaceData> Get(Handle<FaceTracker> self) => self.New(analysis => analysis.Get());

    [Export(EntryPoint = "CSharp_delete_qrl_FaceTrackerQRL")]
    public static void Delete(Handle<FaceTracker> self) => self.Delete();

    [Export(EntryPoint = "CSharp_new_qrl_CorvelFaceDataSubscriber")]
    public static Handle<Subscriber<FaceTracker>> NewSubscriber() => Handle.New(() => new Subscriber<FaceTracker>());

    [Export(EntryPoint = "CSharp_delete_qrl_CorvelFaceDataSubscriber")]
    public static void DeleteSubscriber(Handle<Subscriber<FaceTracker>> self) => self.Delete();
}
