using Raylib_cs;

namespace Pelloria.Desktop.Audio;

/// <summary>
/// The device copies of one clip: the sound loaded once from the clip's samples, and aliases of
/// it (sharing the samples) so the same clip can overlap itself.
/// </summary>
internal sealed class ClipSounds : IDisposable
{
    private readonly Sound original;
    private readonly List<Sound> sounds = new();

    public ClipSounds(AudioClip clip)
    {
        original = Load(clip);
        sounds.Add(original);
    }

    /// <summary>A sound no playing voice holds, making a new alias when all are busy.</summary>
    public Sound Free(IEnumerable<Sound> busy)
    {
        var held = busy.ToList();
        foreach (var s in sounds)
            if (!held.Any(h => SameSound(h, s)) && !Raylib.IsSoundPlaying(s)) return s;
        var alias = Raylib.LoadSoundAlias(original);
        sounds.Add(alias);
        return alias;
    }

    public void Dispose()
    {
        for (var i = 1; i < sounds.Count; i++) Raylib.UnloadSoundAlias(sounds[i]);
        Raylib.UnloadSound(original);
        sounds.Clear();
    }

    private static bool SameSound(Sound a, Sound b) => a.Stream.Buffer == b.Stream.Buffer;

    private static unsafe Sound Load(AudioClip clip)
    {
        var pcm = new short[clip.SampleCount];
        var samples = clip.Samples;
        for (var i = 0; i < pcm.Length; i++) pcm[i] = (short)Math.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        fixed (short* data = pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)pcm.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            return Raylib.LoadSoundFromWave(wave);
        }
    }
}
