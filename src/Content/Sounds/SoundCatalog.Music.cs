using Yorbline.Content.Sounds.Music;

namespace Yorbline.Content.Sounds;

public static partial class SoundCatalog
{
    /// <summary>The songs, each one loop.</summary>
    private static IEnumerable<SoundDescription> MusicSounds =>
        Songs.All.Select(song => new SoundDescription(song.Name, MusicPeak, true, () => SongRenderer.Render(song)));
}
