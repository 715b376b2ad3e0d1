namespace Yorbline.Workshop.Career;

/// <summary>What careers to play: the first seed, how many seeds, the play time of each and the pace.</summary>
public sealed record CareerOptions(ulong Seed, int Seeds, TimeSpan PlayTime, float Speed);
