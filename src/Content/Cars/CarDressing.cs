namespace Yorbline.Content.Cars;

/// <summary>How a car's lamps are drawn, front and back.</summary>
public enum CarLamps
{
    /// <summary>A pair of slim wide lamps.</summary>
    Slim,

    /// <summary>One round lamp a side.</summary>
    Round,

    /// <summary>Two small lamps a side.</summary>
    Twin,

    /// <summary>One light bar across the whole nose and tail.</summary>
    Bar,
}

/// <summary>The spoiler a car wears before any class kit is fitted.</summary>
public enum CarSpoiler
{
    /// <summary>A clean tail.</summary>
    None,

    /// <summary>A thin carbon lip on the tail.</summary>
    Lip,

    /// <summary>A painted tail that kicks up.</summary>
    Ducktail,

    /// <summary>A painted visor off the back edge of the roof.</summary>
    RoofVisor,

    /// <summary>A carbon wing on two posts.</summary>
    Wing,
}

/// <summary>Small parts that make a silhouette its own.</summary>
[Flags]
public enum CarDetails
{
    /// <summary>No extra parts.</summary>
    None = 0,

    /// <summary>A raised intake on the bonnet.</summary>
    BonnetScoop = 1,

    /// <summary>An intake on the roof, or behind the cockpit of a single-seater.</summary>
    Airbox = 2,

    /// <summary>A fin along the tail's centreline.</summary>
    Fin = 4,

    /// <summary>Exhaust pipes along the sills.</summary>
    SidePipes = 8,

    /// <summary>A pair of spot lamps on the nose.</summary>
    RallyLamps = 16,

    /// <summary>Slats over the rear screen.</summary>
    Louvres = 32,

    /// <summary>A protective hoop over an open cockpit.</summary>
    Halo = 64,

    /// <summary>Chrome bumpers front and back.</summary>
    Bumpers = 128,
}

/// <summary>The colour of a car's rims.</summary>
public enum CarRims
{
    /// <summary>Bright alloy.</summary>
    Silver,

    /// <summary>Dark satin.</summary>
    Black,

    /// <summary>White, like a rally car's.</summary>
    White,

    /// <summary>Polished gold.</summary>
    Gold,
}
