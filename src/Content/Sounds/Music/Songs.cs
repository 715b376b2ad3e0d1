namespace Yorbline.Content.Sounds.Music;

/// <summary>
/// The game's music. The lobby songs are unhurried, in major keys, on keys and a round bass; the race songs are
/// fast, in minor keys, on saw bass, stabs and a bright lead. Each loops after more than half a minute.
/// </summary>
public static class Songs
{
    /// <summary>The lobby: a lazy afternoon in the paddock.</summary>
    public static readonly Song Lobby = new()
    {
        Name = "music_lobby_1",
        Tempo = 96,
        Tonic = 58,
        Scale = Song.Major,
        Chords = [1, 3, 6, 4, 1, 3, 2, 5],
        Sevenths = true,
        Bars = 16,
        Bass = Instruments.RoundBass,
        BassLine = "R-------5---R-8-",
        ChordVoice = Instruments.Keys,
        ChordRhythm = "x-----x---x-----",
        Lead = Instruments.SoftLead,
        Melody =
        [
            "5/4 3/2 5/2 6/4 5/4 3/6 2/2 1/8",
            "1/2 2/2 3/4 5/4 3/4 2/4 1/4 -/8",
            "8/4 7/2 5/2 6/6 5/2 3/8 -/4 5/4",
            "6/4 5/4 3/4 2/4 1/12 -/4",
        ],
        Kick = "x.......x.x.....",
        Snare = "....x.......x...",
        Fill = "....x.......x.gg",
        Rim = true,
        Hat = "x.g.x.g.x.g.x.g.",
        Mix = (0.55f, 0.24f, 0.26f, 0.42f),
        Room = 0.28f,
    };

    /// <summary>The event race: a brighter, bouncing groove that still belongs to the lobby.</summary>
    public static readonly Song Event = new()
    {
        Name = "music_lobby_2",
        Tempo = 112,
        Tonic = 62,
        Scale = Song.Major,
        Chords = [4, 5, 3, 6, 2, 5, 1, 1],
        Sevenths = true,
        Bars = 16,
        Bass = Instruments.RoundBass,
        BassLine = "R..R..R.5..8.R..",
        ChordVoice = Instruments.Keys,
        ChordRhythm = "..x-..x-..x-..x-",
        Lead = Instruments.SoftLead,
        Melody =
        [
            "1/2 3/2 5/2 3/2 6/4 5/4 3/2 5/2 3/2 2/2 1/8",
            "5/3 5/3 6/2 5/4 3/4 2/3 3/3 1/10",
            "8/2 7/2 5/2 3/2 5/4 6/4 5/2 3/2 2/4 -/8",
            "3/2 5/2 6/2 8/2 6/4 5/4 3/6 2/2 1/8",
        ],
        Kick = "x..x..x...x.....",
        Snare = "....x.......x...",
        Fill = "....x.......x.xx",
        Clap = true,
        Hat = "xgxgxgxoxgxgxgxg",
        Mix = (0.55f, 0.22f, 0.28f, 0.48f),
        Room = 0.22f,
    };

    /// <summary>The race start: a driving four-on-the-floor with octave bass.</summary>
    public static readonly Song RaceStart = new()
    {
        Name = "music_start",
        Tempo = 140,
        Tonic = 57,
        Scale = Song.Minor,
        Chords = [1, 6, 3, 7],
        Bars = 20,
        Bass = Instruments.SawBass,
        BassLine = "R-R-R-R-R-R-8-R-",
        ChordVoice = Instruments.Stab,
        ChordRhythm = "x..x..x...x..x..",
        Lead = Instruments.BrightLead,
        Melody =
        [
            "5/2 5/2 8/4 7/2 5/2 3/4 5/4 4/2 3/2 2/4 1/4",
            "3/2 3/2 5/2 3/2 6/4 5/4 8/6 7/2 5/8",
            "-/16 1/2 3/2 5/2 8/2 7/4 5/4",
            "8/4 7/4 5/4 3/4 5/6 3/2 1/8",
        ],
        Kick = "x...x...x...x...",
        Snare = "....x.......x...",
        Fill = "....x.......xxxx",
        Hat = "..o...o...o...o.",
        Mix = (0.5f, 0.2f, 0.3f, 0.55f),
        Room = 0.14f,
    };

    /// <summary>Head to head: faster and darker, with held pads under a sixteenth-note hat.</summary>
    public static readonly Song Pvp = new()
    {
        Name = "music_PVP",
        Tempo = 150,
        Tonic = 62,
        Scale = Song.Minor,
        Chords = [1, 1, 6, 7, 1, 4, 6, 5],
        Bars = 24,
        Bass = Instruments.SawBass,
        BassLine = "R.RR.RR.R.RR.8R.",
        ChordVoice = Instruments.Pad,
        ChordRhythm = "x---------------",
        Lead = Instruments.BrightLead,
        Melody =
        [
            "1/3 1/3 3/2 5/4 3/2 1/2 8/6 7/2 5/4 3/4",
            "5/3 5/3 6/2 5/4 3/4 2/6 3/2 1/8",
            "8/2 8/2 7/2 8/2 5/8 3/2 5/2 6/2 5/2 3/8",
            "-/8 5/2 6/2 8/4 7/4 5/4 3/4 1/4",
        ],
        Kick = "x...x...x...x..x",
        Snare = "....x.......x...",
        Fill = "....x...x.x.xxxx",
        Clap = true,
        Hat = "xxxoxxxoxxxoxxxo",
        Mix = (0.5f, 0.2f, 0.28f, 0.55f),
        Room = 0.16f,
    };

    /// <summary>After a win: a proud fanfare over held chords.</summary>
    public static readonly Song Win = new()
    {
        Name = "music_finish_win",
        Tempo = 120,
        Tonic = 60,
        Scale = Song.Major,
        Chords = [1, 4, 5, 1, 6, 4, 2, 5],
        Bars = 16,
        Bass = Instruments.RoundBass,
        BassLine = "R---R---5---R-8-",
        ChordVoice = Instruments.Pad,
        ChordRhythm = "x-------x---x---",
        Lead = Instruments.BrightLead,
        Melody =
        [
            "1/2 3/2 5/4 8/8 7/2 8/2 5/4 3/8",
            "5/4 6/4 5/4 3/4 2/8 5/8",
            "8/6 7/2 6/4 5/4 6/2 5/2 3/4 5/8",
            "3/4 5/4 8/8 5/4 7/4 8/8",
        ],
        Kick = "x.......x.......",
        Snare = "....x.......x...",
        Fill = "....x.......x.xx",
        Hat = "x.x.x.x.x.x.x.x.",
        Mix = (0.5f, 0.2f, 0.32f, 0.45f),
        Room = 0.24f,
    };

    /// <summary>After a loss: slow and kind, the next race already in mind.</summary>
    public static readonly Song Lose = new()
    {
        Name = "music_finish_lose",
        Tempo = 80,
        Tonic = 55,
        Scale = Song.Minor,
        Chords = [1, 6, 3, 7, 4, 1, 2, 5],
        Sevenths = true,
        Bars = 12,
        Bass = Instruments.RoundBass,
        BassLine = "R-------R---5---",
        ChordVoice = Instruments.Keys,
        ChordRhythm = "x-------x-------",
        Lead = Instruments.SoftLead,
        Melody =
        [
            "5/6 3/2 2/4 1/4 3/8 -/8",
            "1/4 2/4 3/4 5/4 3/12 -/4",
            "5/4 6/4 5/4 3/4 2/8 1/4 -/4",
        ],
        Kick = "x.........x.....",
        Snare = "........x.......",
        Fill = "........x.....g.",
        Rim = true,
        Hat = "..g...g...g...g.",
        Mix = (0.55f, 0.26f, 0.28f, 0.36f),
        Room = 0.3f,
    };

    /// <summary>Every song.</summary>
    public static IReadOnlyList<Song> All { get; } = [Lobby, Event, RaceStart, Pvp, Win, Lose];
}
