namespace Rivelle.Engine;

/// <summary>Something with storage on the GPU, allocated when first needed and counted while it exists.</summary>
public abstract class GpuResource
{
    private protected GpuResource() { }

    internal bool IsAllocated { get; private set; }

    /// <summary>Frees the GPU storage. Using the object again allocates it anew.</summary>
    /// <exception cref="InvalidOperationException">This is not the window's thread. Nothing has changed.</exception>
    public void Release()
    {
        if (!IsAllocated)
            return;

        // Before the object counts as freed: from another thread the storage would stay, and nothing could free it.
        Gpu.Owner.Verify(nameof(Release));
        IsAllocated = false;
        Gpu.Resources.Remove(this);
        Free();
    }

    private protected void EnsureAllocated()
    {
        if (IsAllocated)
            return;

        Allocate();
        IsAllocated = true;
        Gpu.Resources.Add(this);
    }

    private protected abstract void Allocate();

    private protected abstract void Free();
}
