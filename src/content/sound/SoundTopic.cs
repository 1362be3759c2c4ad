/*
 * Turns the recipes and songs of Sfx, UiSfx and Track into waves at build time and into clips at
 * run time. Bake masters each effect, records each song, stores the results below the wave folder
 * and fills the preload pool. Register ties the same paths to Read, which makes a clip when it is
 * first asked for and keeps it in Clips.
 */
namespace Quorvantelis.Content.Sound;

/// <summary>The sound effects, interface sounds and music: synthesised by the build, and read back as clips.</summary>
public sealed class SoundTopic : ContentTopic
{
    private const string WaveFolder = "Wave/";
    /// <summary>
    /// 0.9 of full scale leaves about 0.9 dB of headroom.
    /// </summary>
    private const float LoudestPeak = 0.9f;

    /// <summary>Clips never change, so every boot in a process shares them.</summary>
    private static readonly Dictionary<string, AudioClip> Clips = [];

    public override void Register()
    {
        if (Clips.Count == 0)
            Resources.MakeAhead(WaveFolder);

        foreach (string path in Sfx.All.Select(s => s.Path).Concat(UiSfx.All.Select(s => s.Path)).Concat(Track.All.Select(t => t.Path)))
            Resources.Register(path, () => Read(path) ?? new object());

        Resources.RegisterTemplate(SoundSystem.UISoundTemplate, () => new SceneObject("UISoundPlayer").Add(new UISoundPlayer
        {
            m_props = [.. UiSfx.All.Select(sound => new UISoundProp(sound.Kind, Resources.Load<AudioClip>(sound.Path)))],
        }).Owner);
    }

    public override void Bake(Bakery bakery)
    {
        void BakeWave(string path, Func<AudioClip> record, params string[] sources) =>
            bakery.Cached(WaveFolder + path, () => record().ToWave(), ["sound/synth", "sound/score", "sound/SoundTopic.cs", .. sources]);

        foreach (var sound in Sfx.All)
        {
            bakery.Preload.Pool.m_sound.Add(new(sound.Players, sound.Name, m_volume: 1));
            BakeWave(sound.Path, () => Master(sound.Name, sound.Recipe(), sound.Level, sound.Loops), "sound/recipes", "sound/Sfx.cs");
        }

        foreach (var sound in UiSfx.All)
            BakeWave(sound.Path, () => Master(sound.Name, sound.Recipe(), sound.Level, loops: false), "sound/recipes", "sound/UiSfx.cs");

        foreach (var track in Track.All)
        {
            // Keeps the order of Track.All, because a Track converts to its index there: Title is
            // 0, Pause is 4.
            bakery.Preload.Pool.m_music.Add(track.Name);
            BakeWave(track.Path, () => Performance.Record(track.Name, track.Song()), "sound/music", "sound/Track.cs");
        }
    }

    private static AudioClip Master(string name, Signal signal, int level, bool loops)
    {
        // Filtering or trimming a loop could break its seam. Levelling comes last, so that the
        // filter can't shift the level afterwards.
        float[] samples = (loops ? signal : signal.HighPass(35).Trimmed()).Levelled(level).Samples;
        // The negated comparison also refuses a peak that is NaN, which a plain "greater than"
        // would let through.
        if (!(samples.Max(MathF.Abs) <= LoudestPeak))
            throw new InvalidOperationException($"The sound \"{name}\" would clip at {level} dB: lower its level or soften its attack.");
        return AudioClip.FromSamples(name, channels: 1, samples);
    }

    /// <summary>A file that is missing or damaged costs the player one sound, not the game.</summary>
    private static AudioClip? Read(string path)
    {
        try
        {
            // A clip is stored only once its constructor has succeeded, so a failed read is tried
            // again on the next request. A missing asset goes in as an empty array.
            return Clips.GetValueOrDefault(path)
                ?? (Clips[path] = new AudioClip(Path.GetFileName(path), Resources.Load<DataAsset>(WaveFolder + path)?.Bytes ?? []));
        }
        catch (InvalidDataException damage)
        {
            Log.Warning(damage.Message);
            return null;
        }
    }
}
