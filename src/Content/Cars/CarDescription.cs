using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Cars;

/// <summary>How a car's body is finished.</summary>
public enum CarFinish
{
    /// <summary>Team paint with stripes, a number and the sponsor's mark.</summary>
    Livery,

    /// <summary>Polished gold, for prize cars.</summary>
    Gold,
}

/// <summary>A car in a few lines: its id, name, silhouette and paint.</summary>
public sealed record CarDescription(
    int Id,
    string Name,
    CarShape Shape,
    Color Paint,
    Color Stripe,
    int Number,
    int Sponsor,
    CarFinish Finish = CarFinish.Livery);

/// <summary>The class kits, from bare to full aero.</summary>
public enum CarClassLetter
{
    /// <summary>Bare.</summary>
    D,

    /// <summary>A front splitter.</summary>
    C,

    /// <summary>Splitter and side skirts.</summary>
    B,

    /// <summary>Splitter, skirts and a small rear wing.</summary>
    A,

    /// <summary>Splitter, skirts and a big rear wing.</summary>
    S,

    /// <summary>Everything, with canards and a diffuser.</summary>
    SS,
}
