namespace Engine.Desktop;

/// <summary>
/// What the targets drawn into hold, as the driver stores them, which is in main memory when the processor draws: the
/// pictures that are shown or read, and the buffers that are only drawn in, depth and samples, those shared among
/// pictures included.
/// </summary>
public readonly record struct TargetMemory(int Targets, long Pictures, long Buffers, long SharedBuffers)
{
    public long Bytes => Pictures + Buffers + SharedBuffers;

    internal TargetMemory With(int targets, long pictures, long buffers, long sharedBuffers) =>
        new(Targets + targets, Pictures + pictures, Buffers + buffers, SharedBuffers + sharedBuffers);
}
