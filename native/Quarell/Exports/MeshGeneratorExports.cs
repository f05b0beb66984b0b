using Quarell.Tracking;

namespace Quarell.Exports;

/// <summary>The entries of <c>qrl::MeshGenerator</c> and its subscriber.</summary>
internal static class MeshGeneratorExports
{
    [Export(EntryPoint = "CSharp_qrl_MeshGenerator_StartAnalysis")]
    public static void Start(Handle<MeshGenerator> self) => self.Start();

    [Export(EntryPoint = "CSharp_qrl_MeshGenerator_StopAnalysis")]
    public static void Stop(Handle<MeshGenerator> self) => self.Stop();

    [Export(EntryPoint = "CSharp_qrl_MeshGenerator_Subscribe")]
    public static void Subscribe(Handle<MeshGenerator> self, Handle<Subscriber<MeshGenerator>> subscriber) =>
        self.Check(subscriber);

    [Export(EntryPoint = "CSharp_qrl_MeshGenerator_Unsubscribe")]
    public static void Unsubscribe(Handle<MeshGenerator> self, Handle<Subscriber<MeshGenerator>> subscriber) =>
        self.Check(subscriber);

    [Export(EntryPoint = "CSharp_qrl_MeshGenerator_Reset")]
    public static void Reset(Handle<MeshGenerator> self) => self.Reset();

    [Export(EntryPoint = "CSharp_qrl_MeshGenerator_Get")]
    public static Handle<Mesh> Get(Handle<MeshGenerator> self) => self.New(analysis => analysis.Get());

    [Export(EntryPoint = "CSharp_delete_qrl_MeshGenerator")]
    public static void Delete(Handle<MeshGenerator> self) => self.Delete();

    [Export(EntryPoint = "CSharp_new_qrl_MeshSubscriber")]
    public static Handle<Subscriber<MeshGenerator>> NewSubscriber() =>
        Handle.New(() => new Subscriber<MeshGenerator>());

    [Export(EntryPoint = "CSharp_delete_qrl_MeshSubscriber")]
    public static void DeleteSubscriber(Handle<Subscriber<MeshGenerator>> self) => self.Delete();
}
