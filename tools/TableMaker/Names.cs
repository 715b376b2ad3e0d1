namespace Yorbline.Tools.TableMaker;

/// <summary>The invented names of the cars, crews, sponsors, cups and materials.</summary>
internal static class Names
{
    /// <summary>Garage cars 3000 to 3023, then the PVP shop's gold cars 3024 to 3033.</summary>
    public static readonly string[] Cars =
    [
        "Tin Biscuit", "Puddlejumper", "Marrowfat", "Hobnail Scurry", "Quillback", "Larkspur GT",
        "Pewter Wasp", "Cobblestone R", "Evensong Coupe", "Brambleton", "Saltmarsh S", "Kestrel Nine",
        "Thistledown", "Ironmonger", "Gallowglass", "Morrow Blade", "Halcyon RS", "Duskrunner",
        "Cinder Hare", "Aurelian", "Stormglass", "Nightjar X", "Obsidian Wren", "Skyward Spire",
        "Gilded Moth", "Sunforge", "Brass Comet", "Amber Whirligig", "Goldleaf Adder",
        "Crown Ember", "Saffron Lance", "Marigold Squall", "Bullion Wisp", "Solar Regent",
    ];

    /// <summary>Crews 2000 to 2007.</summary>
    public static readonly string[] Crews =
    [
        "Spanner Street Lads", "The Grease Monkeys", "Quickhands Collective", "Torque Sisters",
        "Halfshaft & Sons", "The Lugnut Guild", "Piston Choir", "Midnight Wrench Club",
    ];

    /// <summary>What each crew says in the crew list.</summary>
    public static readonly string[] CrewSpeeches =
    [
        "We fix it with tape and hope.",
        "Oil on our hands, trophies in our eyes.",
        "Blink and the tyres are on.",
        "Four wheels, four sisters, no waiting.",
        "Dad taught us everything. Most of it works.",
        "Every nut counted, every bolt blessed.",
        "We sing while we spin the wheels.",
        "The night shift never loses a race.",
    ];

    /// <summary>Sponsors 5001 to 5005.</summary>
    public static readonly string[] Sponsors =
    [
        "Grumbleberry Jam", "Owlworks Lamps", "Pennyfeather Bank", "Fizzwhistle Sodas", "Orbital Kettle Co.",
    ];

    /// <summary>
    /// The circuits the track models are laid on, one for each model in order; each name is the one its circuit
    /// carries in the game's content.
    /// </summary>
    public static readonly string[] Circuits =
    [
        "Saltcliff Point", "Rustback Canyon", "Frostpine Pass", "Hollowfir Woods", "Copperleaf Vines",
        "Lanternquay Harbour", "Whitepan Flats", "Emberfall Ridge", "Glimmermere", "Cobbleford Old Town",
        "Coralbay Isle", "Duskmesa Rim", "Jadestep Terraces", "Petalfall Valley", "Greywether Moor",
        "Sandwhisper Oasis", "Highspill Reservoir", "Mistwater Fjord", "Pennywhirl Pier", "Bluevault Glacier",
        "Glowmarket Nights",
    ];

    /// <summary>The event held on each circuit, rising with the ladder: one for every three cups in turn.</summary>
    public static readonly string[] CircuitEvents = ["Dash", "Sprint", "Classic", "Trophy", "Cup", "Masters", "Crown"];

    /// <summary>Cups in a row that hold the same event.</summary>
    private const int CupsPerEvent = 3;

    /// <summary>Number of track models; the track names are one per model.</summary>
    public const int TrackModels = 21;

    /// <summary>The name of a track model (1 to 21): its circuit's name and the event held there.</summary>
    public static string TrackName(int trackModel)
    {
        var turn = trackModel - 1;
        return Circuits[turn] + " " + CircuitEvents[turn / CupsPerEvent];
    }

    /// <summary>Fourteen material families of five grades each; the family decides what the material does.</summary>
    public static readonly (string Noun, string Does)[] MaterialFamilies =
    [
        ("Ledger Ink", "Raises the dollars every lap pays."),
        ("Charm Ribbon", "Raises the bonus a sponsor adds to lap income and to dollar rewards."),
        ("Grandstand Flag", "Raises the share of the crowd in an official race's prize."),
        ("Prize Seal", "Raises the dollars of race prizes, videos and bonus offers."),
        ("Overtake Arrow", "Raises the reward for every place gained in a race."),
        ("Screen Lens", "Raises what watched videos pay."),
        ("Night Lantern", "Raises what the team earns while you are away."),
        ("Tuning Fork", "Cuts the exp cost of car upgrades."),
        ("Crew Whistle", "Cuts the exp cost of crew upgrades."),
        ("Haggler's Coin", "Cuts the exp price of the next car."),
        ("Recruiter's Pin", "Cuts the exp price of the next crew."),
        ("Gold Magnet", "Brings more gold nuts home from event races."),
        ("Silver Magnet", "Brings more silver nuts home from event races."),
        ("Bronze Magnet", "Brings more bronze nuts home from event races."),
    ];

    /// <summary>The five grades of a material family, weakest first.</summary>
    public static readonly string[] MaterialGrades = ["Scuffed", "Handy", "Polished", "Gleaming", "Legendary"];
}
