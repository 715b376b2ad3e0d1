using Yorbline.Engine.Graphics;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Garage;

/// <summary>The pictures the rules ask for by name: the nuts, the materials, the tracks and the sponsors, painted on first use.</summary>
public sealed class MaterialPictures : IPictureSource
{
    /// <inheritdoc/>
    public Sprite? Picture(string name) => MaterialIcons.Named(name) ?? Race.TrackPictures.Named(name) ?? SponsorMarks.Named(name);
}
