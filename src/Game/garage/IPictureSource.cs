using Yorbline.Engine.Graphics;

namespace Yorbline.Game;

/// <summary>The drawn pictures of cars, crews and sponsors by name, registered as a runtime service by the content.</summary>
public interface IPictureSource
{
    /// <summary>The picture of that name, or null when there is none.</summary>
    Sprite? Picture(string name);
}
