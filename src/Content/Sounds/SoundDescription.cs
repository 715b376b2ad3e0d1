using Yorbline.Content.Sounds.Synth;

namespace Yorbline.Content.Sounds;

/// <summary>How one clip of the game is made: its name, how loud its loudest sample is, and the recipe.</summary>
/// <param name="Name">The clip's name, which is also its slot's name in the sound manager.</param>
/// <param name="Peak">Loudest sample of the finished clip, from 0 to 0.95.</param>
/// <param name="Loops">True for a clip that repeats end to start; its edges are left as they are.</param>
/// <param name="Make">Makes the clip's samples.</param>
public sealed record SoundDescription(string Name, float Peak, bool Loops, Func<SoundBuffer> Make);
