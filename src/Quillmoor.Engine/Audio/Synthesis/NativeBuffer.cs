using System.Runtime.InteropServices;

namespace Quillmoor.Engine.Audio.Synthesis;

/// <summary>
/// Zeroed memory outside the collected heap, for a large buffer that lives only as long as a call. A piece of music
/// needs megabytes of them, which on the heap would go to the large object heap, where only a full collection clears them.
/// </summary>
internal sealed unsafe class NativeBuffer<T> : IDisposable where T : unmanaged
{
    private void* memory;

    public NativeBuffer(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        Length = length;
        memory = NativeMemory.AllocZeroed((nuint)Math.Max(length, 1), (nuint)sizeof(T));
    }

    public int Length { get; }

    public Span<T> Span => memory is not null ? new(memory, Length) : throw new ObjectDisposedException(nameof(NativeBuffer<>));

    public void Dispose()
    {
        NativeMemory.Free(memory);
        memory = null;
    }
}
