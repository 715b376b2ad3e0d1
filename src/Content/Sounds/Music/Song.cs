namespace Yorbline.Content.Sounds.Music;

/// <summary>Makes one pitched note: frequency in hertz, written length in seconds, velocity from 0 to 1.</summary>
public delegate float[] NoteVoice(double hertz, double seconds, float velocity);

/// <summary>
/// A looping song written as text a person can edit. Step patterns have sixteen steps to the bar: in a bass line
/// 'R' is the chord's root, '5' its fifth, '8' the root an octave up, '-' holds the last note and '.' rests; in a chord
/// rhythm 'x' strikes the chord; in a drum pattern 'x' hits, 'o' is an open or accented hit and 'g' a soft one.
/// A melody is tokens of "degree/sixteenths": the degree counts scale steps from the chord's root (1 the root,
/// 3 its third, 8 the root an octave up), and "-" rests.
/// </summary>
public sealed record Song
{
    /// <summary>Semitones of the major scale.</summary>
    public static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];

    /// <summary>Semitones of the natural minor scale.</summary>
    public static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];

    /// <summary>The clip name.</summary>
    public required string Name { get; init; }

    /// <summary>Beats per minute; four beats to the bar.</summary>
    public required double Tempo { get; init; }

    /// <summary>Note number of the key's tonic in the chords' octave.</summary>
    public required int Tonic { get; init; }

    /// <summary>Semitones of the seven scale degrees.</summary>
    public required int[] Scale { get; init; }

    /// <summary>The chord of each bar as a scale degree from 1 to 7, repeated to fill the song.</summary>
    public required int[] Chords { get; init; }

    /// <summary>Length of the loop in bars.</summary>
    public required int Bars { get; init; }

    /// <summary>True for four-note chords (with the seventh), false for triads.</summary>
    public bool Sevenths { get; init; }

    /// <summary>The bass voice.</summary>
    public required NoteVoice Bass { get; init; }

    /// <summary>The bass line of one bar.</summary>
    public required string BassLine { get; init; }

    /// <summary>The chord voice.</summary>
    public required NoteVoice ChordVoice { get; init; }

    /// <summary>When the chord is struck within a bar.</summary>
    public required string ChordRhythm { get; init; }

    /// <summary>The tune's voice.</summary>
    public required NoteVoice Lead { get; init; }

    /// <summary>The tune, played on through the song line after line and started again when it runs out.</summary>
    public required string[] Melody { get; init; }

    /// <summary>Kick drum pattern of one bar.</summary>
    public required string Kick { get; init; }

    /// <summary>Snare or clap pattern of one bar.</summary>
    public required string Snare { get; init; }

    /// <summary>Hi-hat pattern of one bar.</summary>
    public required string Hat { get; init; }

    /// <summary>Snare pattern of the last bar of every four, leading into the next phrase.</summary>
    public required string Fill { get; init; }

    /// <summary>True to clap on the snare pattern instead of a snare.</summary>
    public bool Clap { get; init; }

    /// <summary>True for a soft rim knock instead of a snare.</summary>
    public bool Rim { get; init; }

    /// <summary>Level of the bass, chords, tune and drums.</summary>
    public (float Bass, float Chords, float Lead, float Drums) Mix { get; init; } = (0.5f, 0.22f, 0.3f, 0.5f);

    /// <summary>Level of the room's echo.</summary>
    public float Room { get; init; } = 0.2f;
}
