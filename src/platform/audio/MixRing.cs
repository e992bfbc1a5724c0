namespace ColdBore.Platform;

/// <summary>
/// The finished mix on its way to the sound device: the game's thread writes each frame's samples, the device's
/// thread takes them. It holds only the newest samples, so that the delay never grows past its capacity.
/// </summary>
sealed class MixRing(int capacity)
{
    readonly float[] samples = new float[capacity];
    readonly Lock guard = new();
    int start, count;

    /// <summary>Samples waiting for the device.</summary>
    public int Count
    {
        get
        {
            lock (guard)
                return count;
        }
    }

    /// <summary>Adds samples at the end, dropping the oldest that no longer fit.</summary>
    public void Write(ReadOnlySpan<float> written)
    {
        if (written.Length > capacity)
            written = written[^capacity..];

        lock (guard)
        {
            var overflow = count + written.Length - capacity;
            if (overflow > 0)
                (start, count) = ((start + overflow) % capacity, count - overflow);

            var end = (start + count) % capacity;
            var first = Math.Min(written.Length, capacity - end);
            written[..first].CopyTo(samples.AsSpan(end));
            written[first..].CopyTo(samples);
            count += written.Length;
        }
    }

    /// <summary>Takes the oldest samples into <paramref name="taken"/>, and silence where there are none.</summary>
    /// <returns>How many real samples there were.</returns>
    public int Read(Span<float> taken)
    {
        int read;
        lock (guard)
        {
            read = Math.Min(taken.Length, count);
            var first = Math.Min(read, capacity - start);
            samples.AsSpan(start, first).CopyTo(taken);
            samples.AsSpan(0, read - first).CopyTo(taken[first..]);
            (start, count) = ((start + read) % capacity, count - read);
        }
        taken[read..].Clear();
        return read;
    }
}
