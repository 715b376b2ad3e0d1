using System.Globalization;
using Yorbline.Content.Sounds.Synth;

namespace Yorbline.Content.Sounds.Music;

/// <summary>Plays a song into a stereo loop buffer, whose end runs on into its start without a seam.</summary>
public static class SongRenderer
{
    private const int StepsPerBar = 16;
    private const int BeatsPerBar = 4;
    /// <summary>Semitones the bass sits below the chords.</summary>
    private const int BassDrop = 24;

    /// <summary>Highest a bass root may stand above the tonic's bass note, in semitones.</summary>
    private const int BassCeiling = 6;

    /// <summary>Lowest note a chord tone is voiced at, in semitones below the tonic.</summary>
    private const int ChordFloor = 5;

    /// <summary>Plays the whole song into a new loop buffer.</summary>
    public static SoundBuffer Render(Song song)
    {
        var seconds = song.Bars * BeatsPerBar * 60.0 / song.Tempo;
        var buffer = new SoundBuffer(SoundBuffer.FramesOf(seconds), 2, loops: true);
        var stepFrames = (double)buffer.Frames / (song.Bars * StepsPerBar);
        var stepSeconds = stepFrames / SoundBuffer.Rate;
        var writer = new Writer(buffer, stepFrames, stepSeconds);

        for (var bar = 0; bar < song.Bars; bar++)
        {
            var chord = song.Chords[bar % song.Chords.Length] - 1;
            PlayBass(song, writer, bar, chord);
            PlayChords(song, writer, bar, chord);
            PlayDrums(song, writer, bar);
        }

        PlayMelody(song, writer);
        Reverb.Apply(buffer, song.Room, 0.6f);
        return buffer;
    }

    private static void PlayBass(Song song, Writer writer, int bar, int chord)
    {
        var root = Note(song, chord) - BassDrop;
        while (root > song.Tonic - BassDrop + BassCeiling)
        {
            root -= 12;
        }

        var fifth = root + Note(song, chord + 4) - Note(song, chord);
        foreach (var (step, length, symbol) in Runs(song.BassLine))
        {
            var note = symbol switch
            {
                '5' => fifth,
                '8' => root + 12,
                _ => root,
            };
            writer.Pitched(song.Bass, note, (bar * StepsPerBar) + step, length, song.Mix.Bass, 0f);
        }
    }

    private static void PlayChords(Song song, Writer writer, int bar, int chord)
    {
        var tones = song.Sevenths ? 4 : 3;
        foreach (var (step, length, _) in Runs(song.ChordRhythm))
        {
            for (var k = 0; k < tones; k++)
            {
                var note = Note(song, chord + (2 * k));
                while (note >= song.Tonic + 12 - ChordFloor)
                {
                    note -= 12;
                }

                while (note < song.Tonic - ChordFloor)
                {
                    note += 12;
                }

                var pan = ((k % 2 == 0) ? -0.3f : 0.3f) * (k + 1) / tones;
                writer.Pitched(song.ChordVoice, note, (bar * StepsPerBar) + step, length, song.Mix.Chords / tones * 2, pan);
            }
        }
    }

    private static void PlayDrums(Song song, Writer writer, int bar)
    {
        var start = bar * StepsPerBar;
        var fill = bar % 4 == 3;
        var level = song.Mix.Drums;

        // Each step of the bar has its own seed, so the hits differ across a bar but repeat from bar to bar,
        // as a drum machine's do, and each is made only once.
        Hits(song.Kick, (step, accent) =>
            writer.Hit(("kick", step, accent), () => Drums.Kick(accent, Seed(step)), start + step, level, 0f));
        Hits(fill ? song.Fill : song.Snare, (step, accent) =>
            writer.Hit(("snare", step, accent), () => SnareOf(song, accent, Seed(step)), start + step, level * 0.7f, 0.05f));
        Hits(song.Hat, (step, accent) =>
        {
            var open = accent > 0.9f;
            writer.Hit(("hat", step, accent), () => Drums.HiHat(open ? 0.6f : accent * 0.5f, Seed(step), open), start + step, level * 0.5f, -0.25f);
        });
    }

    private static uint Seed(int step) => (uint)(step * 97) + 11;

    private static float[] SnareOf(Song song, float velocity, uint seed) =>
        song.Rim ? Drums.Rim(velocity, seed) : song.Clap ? Drums.Clap(velocity, seed) : Drums.Snare(velocity, seed);

    private static void PlayMelody(Song song, Writer writer)
    {
        var totalSteps = song.Bars * StepsPerBar;
        var tokens = song.Melody.SelectMany(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        if (tokens.Length == 0)
        {
            return;
        }

        var step = 0;
        for (var i = 0; step < totalSteps; i = (i + 1) % tokens.Length)
        {
            var parts = tokens[i].Split('/');
            var length = int.Parse(parts[1], CultureInfo.InvariantCulture);
            if (parts[0] != "-")
            {
                var degree = int.Parse(parts[0], CultureInfo.InvariantCulture);
                var chord = song.Chords[(step / StepsPerBar) % song.Chords.Length] - 1;
                var note = Note(song, chord + degree - 1) + 12;
                writer.Pitched(song.Lead, note, step, Math.Min(length, totalSteps - step), song.Mix.Lead, 0.1f);
            }

            step += length;
        }
    }

    /// <summary>Note number of a scale degree counted from 0 at the tonic, any number of octaves up.</summary>
    private static int Note(Song song, int degree)
    {
        var octave = (int)Math.Floor(degree / 7.0);
        var index = degree - (octave * 7);
        return song.Tonic + song.Scale[index] + (12 * octave);
    }

    /// <summary>The notes of a step pattern: where each starts, how many steps it holds and its symbol.</summary>
    private static IEnumerable<(int Step, int Length, char Symbol)> Runs(string pattern)
    {
        for (var step = 0; step < pattern.Length; step++)
        {
            var symbol = pattern[step];
            if (symbol is '.' or '-')
            {
                continue;
            }

            var length = 1;
            while (step + length < pattern.Length && pattern[step + length] == '-')
            {
                length++;
            }

            yield return (step, length, symbol);
        }
    }

    private static void Hits(string pattern, Action<int, float> hit)
    {
        for (var step = 0; step < pattern.Length; step++)
        {
            var accent = pattern[step] switch
            {
                'x' => 0.8f,
                'o' => 1f,
                'g' => 0.35f,
                _ => 0f,
            };
            if (accent > 0f)
            {
                hit(step, accent);
            }
        }
    }

    /// <summary>Places notes and hits in the buffer by step, making each different note or hit only once.</summary>
    private sealed class Writer(SoundBuffer buffer, double stepFrames, double stepSeconds)
    {
        private readonly Dictionary<(NoteVoice, int, int), float[]> notes = [];
        private readonly Dictionary<(string, int, float), float[]> hits = [];

        public void Pitched(NoteVoice voice, int note, int step, int length, float level, float pan)
        {
            if (!notes.TryGetValue((voice, note, length), out var block))
            {
                // Notes are a touch shorter than written, so repeated notes are heard apart.
                block = voice(Wave.NoteHertz(note), (length * stepSeconds) - 0.02, 1f);
                notes[(voice, note, length)] = block;
            }

            buffer.Add(block, (int)Math.Round(step * stepFrames), level, pan);
        }

        public void Hit((string Kind, int Step, float Accent) key, Func<float[]> make, int step, float level, float pan)
        {
            if (!hits.TryGetValue(key, out var block))
            {
                block = make();
                hits[key] = block;
            }

            buffer.Add(block, (int)Math.Round(step * stepFrames), level, pan);
        }
    }
}
