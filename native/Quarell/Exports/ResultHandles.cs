using Quarell.Analyses;
using Quarell.Tracking;

namespace Quarell.Exports;

/// <summary>What the entries of every analysis result, and of every kind of estimates, do alike.</summary>
internal static class ResultHandles
{
    extension<T>(Handle<T> self) where T : AnalysisResult<T>
    {
        public int FrameIndex() => self.Get(result => result.FrameIndex);

        public void SetFrameIndex(int index) => self.Do(index, static (result, index) => result.FrameIndex = index);
    }

    extension<TKind>(Handle<EstimatesResult<TKind>> self) where TKind : unmanaged, Enum
    {
        public Handle<Estimates<TKind>> Estimates() => self.View(result => result.Estimates);

        /// <summary>Copies the values, so that the caller may delete its estimates at once.</summary>
        public void SetEstimates(Handle<Estimates<TKind>> value) =>
            self.Do(value, static (result, value) => result.Estimates.CopyFrom(value.Target));

        public TrackStatus Status() => self.Get(result => result.Status);

        public void SetStatus(TrackStatus status) => self.Do(status, static (result, status) => result.Status = status);
    }

    extension<TKind>(Handle<Estimates<TKind>> self) where TKind : unmanaged, Enum
    {
        public float Read(TKind kind) => self.Get(kind, static (estimates, kind) => estimates[kind]);

        public void Write(TKind kind, float value) =>
            self.Do((kind, value), static (estimates, write) => estimates[write.kind] = write.value);
    }
}
