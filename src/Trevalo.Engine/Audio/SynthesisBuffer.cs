using System.Runtime.InteropServices;

namespace Trevalo.Engine.Audio;

/// <summary>Samples being made, outside the collected heap. A tune's working copy is twice what is kept of it, and it goes back to
/// the system the moment the tune is made instead of lingering until a full collection.</summary>
public sealed unsafe class SynthesisBuffer : IDisposable
{
    private float* samples;

    public SynthesisBuffer(int length)
    {
        Length = length;
        samples = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));
    }

    ~SynthesisBuffer() => Free();

    public int Length { get; }

    public Span<float> Span => samples == null ? throw new ObjectDisposedException(nameof(SynthesisBuffer)) : new(samples, Length);

    /// <summary>Hands the samples over to whatever keeps them from now on.</summary>
    internal float* Detach()
    {
        float* detached = samples;
        samples = null;
        GC.SuppressFinalize(this);
        return detached;
    }

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        NativeMemory.Free(samples);
        samples = null;
    }
}
