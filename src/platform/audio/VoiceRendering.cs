namespace ColdBore.Platform;

/// <summary>Reads a voice's clip at its pitch into the mix, gliding its gains across the block so that moves never click.</summary>
static class VoiceRendering
{
    /// <summary>Adds the voice into interleaved stereo, moving it on by the block's length.</summary>
    public static void Render(Voice voice, (float Left, float Right) target, Span<float> stereo)
    {
        var frames = stereo.Length / Mixer.Channels;
        if (frames == 0 || voice.IsPaused)
            return;
        if (voice.Source is { } source)
            voice.Rate = voice.Clip!.SampleRate / (double)Mixer.SampleRate * source.Pitch;
        if (voice.IsNew)
            (voice.Left, voice.Right, voice.IsNew) = (target.Left, target.Right, false);

        // A voice that has been let go ramps to nothing over what is left of its fade instead.
        var span = voice.IsLetGo ? Math.Min(frames, voice.FadeLeft) : frames;
        var ramp = voice.IsLetGo ? voice.FadeLeft : frames;
        if (voice.IsLetGo)
            target = (0, 0);

        if (voice.Left == 0 && voice.Right == 0 && target == (0, 0))
        {
            Skip(voice, span);
            return;
        }

        var samples = voice.Clip!.Samples;
        var length = samples.Length;
        var loops = voice.Loops;
        var (position, rate) = (voice.Position, voice.Rate);
        var (left, right) = (voice.Left, voice.Right);
        var (leftStep, rightStep) = ((target.Left - left) / ramp, (target.Right - right) / ramp);
        var ended = false;

        for (var i = 0; i < span; i++)
        {
            if (position >= length)
            {
                if (!loops)
                {
                    ended = true;
                    break;
                }
                position %= length;
            }
            var index = (int)position;
            var next = index + 1 < length ? samples[index + 1] : loops ? samples[0] : 0;
            var sample = samples[index] + (next - samples[index]) * (float)(position - index);
            left += leftStep;
            right += rightStep;
            stereo[2 * i] += sample * left;
            stereo[2 * i + 1] += sample * right;
            position += rate;
        }

        voice.Position = position;
        (voice.Left, voice.Right) = voice.IsLetGo ? (left, right) : target;
        Finish(voice, span, ended || (!loops && position >= length));
    }

    /// <summary>Moves a voice on without sound, as when nothing hears it or the frame was too long to render whole.</summary>
    public static void Skip(Voice voice, long frames)
    {
        if (voice.IsPaused || voice.Clip is not { } clip)
            return;
        if (voice.Source is { } source)
            voice.Rate = clip.SampleRate / (double)Mixer.SampleRate * source.Pitch;

        var length = clip.Samples.Length;
        var position = voice.Position + frames * voice.Rate;
        if (voice.Loops && position >= length)
            position %= length;
        voice.Position = position;
        Finish(voice, (int)Math.Min(frames, int.MaxValue), !voice.Loops && position >= length);
    }

    static void Finish(Voice voice, int frames, bool ended)
    {
        if (voice.IsLetGo)
            voice.FadeLeft -= frames;
        if (ended || (voice.IsLetGo && voice.FadeLeft <= 0))
            voice.Free();
    }
}
