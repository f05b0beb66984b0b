using Quarell.Tracking;

namespace Quarell.Exports;

/// <summary>What the entries of every analysis do alike.</summary>
internal static class AnalysisHandles
{
    extension<T>(Handle<T> self) where T : Analysis
    {
        public void Start() => self.Do(analysis => analysis.Start());

        public void Stop() => self.Do(analysis => analysis.Stop());

        public void Reset() => self.Do(analysis => analysis.Reset());
    }
}
