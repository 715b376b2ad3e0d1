using Yorbline.Content.Sounds.Effects;
using Yorbline.Content.Sounds.Synth;

namespace Yorbline.Content.Sounds;

public static partial class SoundCatalog
{
    /// <summary>Tones in hertz of the air horn: a wide, bright chord.</summary>
    private static readonly double[] HornTones = [311, 370, 466];

    /// <summary>Horns, cheers and the short tunes of completing, winning, losing and ranking up.</summary>
    private static IEnumerable<SoundDescription> JingleSounds =>
    [
        new("AirHorn", EffectPeak, false, () => InRoom(Single(Horns.Blast(1.2, HornTones)), 0.15f, 0.4)),
        new("horn_ready", EffectPeak, false, () => InRoom(Layers(
            (Horns.Blast(0.18, [392, 494]), 0, 1f),
            (Horns.Blast(0.18, [392, 494]), 0.32, 1f)), 0.15f, 0.3)),
        new("complete", JinglePeak, false, () => InRoom(Single(Chimes.Sequence([72, 76, 79, 84], 0.09, 0.7, (n, s) => Chimes.Bell(n, s))), 0.25f, 0.5)),
        new("title_3", JinglePeak, false, () => InRoom(Layers(
            (Chimes.Sequence([72, 79, 84, 88, 91, 96], 0.07, 0.6, (n, s) => Chimes.Bell(n, s, 0.5f)), 0, 0.6f),
            (Chimes.Chord([60, 67, 72, 76], 1.3, Chimes.Brass), 0.4, 0.4f)), 0.3f, 0.6)),
        new("seasonclear", JinglePeak, false, () => InRoom(Layers(
            (Chimes.Sequence([67, 72, 76], 0.15, 0.16, Chimes.Brass), 0, 0.5f),
            (Chimes.Chord([60, 67, 72, 76, 79], 1.6, Chimes.Brass), 0.45, 0.45f),
            (Chimes.Sequence([84, 88, 91, 96, 100], 0.08, 0.5, (n, s) => Chimes.Bell(n, s, 0.4f)), 0.5, 0.25f)), 0.3f, 0.7)),
        new("race_win", JinglePeak, false, () => Layers(
            (Crowd.Cheer(3.4, t => Envelope.Adsr(t, 0.9, 0.8, 0.7, 1.2, 2.2), 1f, 101), 0, 1f),
            (Horns.Blast(0.5, HornTones), 0.3, 0.35f),
            (Chimes.Sequence([67, 72, 76, 79], 0.12, 0.5, Chimes.Brass), 0.1, 0.3f))),
        new("race_lose", JinglePeak, false, () => InRoom(Layers(
            (Chimes.Sequence([67, 63, 60], 0.35, 0.8, Chimes.Brass), 0, 0.45f),
            (Crowd.Cheer(2.4, t => 0.5f * Envelope.Adsr(t, 0.4, 0.6, 0.5, 0.8, 1.5), 0f, 102), 0, 0.8f)), 0.2f, 0.6)),
    ];
}
