namespace ColdBore.Shooter;

/// <summary>Plays a sound once at a point in the world, from an object that lasts as long as the sound.</summary>
public static class SoundAt
{
    /// <summary>The name that such objects carry, followed by the sound's name.</summary>
    public const string Prefix = "One-shot ";

    public static void Play(Sound? clip, Vector3 point, float volume = 1, float pitch = 1)
    {
        if (clip is null)
            return;
        var holder = new SceneObject(Prefix + clip.Name) { Position = point };
        var source = holder.Add(new SoundSource { Spatial = 1, Pitch = pitch });
        source.PlayOnce(clip, volume);
        holder.Destroy(clip.Length / MathF.Max(pitch, 0.01f) + 0.1f);
    }

    /// <summary>One of the sounds at random, or nothing for an empty list; also tells which it played.</summary>
    public static Sound? PlayAny(IReadOnlyList<Sound>? clips, Vector3 point, float volume = 1)
    {
        if (clips is null || clips.Count == 0)
            return null;
        var clip = Dice.Effects.Pick(clips);
        Play(clip, point, volume);
        return clip;
    }
}
