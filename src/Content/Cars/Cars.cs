using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Cars;

/// <summary>
/// The garage cars, one silhouette each: the range climbs from city boxes and hatchbacks through touring cars, GTs
/// and prototypes to open-wheelers. The prize cars are in <see cref="GoldCars"/>.
/// </summary>
public static class Cars
{
    /// <summary>A red tin-can city car with steel wheels and chrome bumpers, the first car of many a career.</summary>
    public static readonly CarDescription TinBiscuit = new(3000, "Tin Biscuit", new(
        "CityBox", 3.3f, 1.6f, 2.15f, 0.28f, 0.19f, 0.15f, 4.2f,
        [(0f, 0.8f), (0.03f, 1.2f), (0.1f, 1.42f), (0.55f, 1.46f), (0.68f, 1.38f), (0.78f, 0.96f), (0.92f, 0.9f), (1f, 0.7f)],
        [(0f, 0.94f), (0.08f, 1f), (0.9f, 1f), (1f, 0.92f)],
        0.92f, 0.04f, 0.74f, 0.86f,
        Lamps: CarLamps.Round, Details: CarDetails.Bumpers, Spokes: 0),
        Color.FromHex("#E8322A"), Color.FromHex("#FFF4D6"), 8, 3);

    /// <summary>A round bubble of a hatchback on white wheels.</summary>
    public static readonly CarDescription Puddlejumper = new(3001, "Puddlejumper", new(
        "BubbleHatch", 3.5f, 1.68f, 2.3f, 0.3f, 0.2f, 0.17f, 2.8f,
        [(0f, 0.8f), (0.05f, 1.18f), (0.18f, 1.46f), (0.45f, 1.54f), (0.62f, 1.42f), (0.74f, 1.02f), (0.9f, 0.86f), (1f, 0.6f)],
        [(0f, 0.84f), (0.15f, 1f), (0.8f, 1f), (1f, 0.8f)],
        0.98f, 0.06f, 0.72f, 0.74f,
        Lamps: CarLamps.Round, Spokes: 4, Rims: CarRims.White),
        Color.FromHex("#2B7DE9"), Color.FromHex("#F4F4F0"), 12, 0);

    /// <summary>A tall one-box people carrier with a roof visor, far too proud to be on a race track.</summary>
    public static readonly CarDescription Marrowfat = new(3002, "Marrowfat", new(
        "PeopleCarrier", 4.1f, 1.8f, 2.6f, 0.31f, 0.21f, 0.18f, 3.8f,
        [(0f, 0.86f), (0.03f, 1.4f), (0.1f, 1.62f), (0.55f, 1.66f), (0.72f, 1.5f), (0.84f, 1.04f), (0.95f, 0.92f), (1f, 0.72f)],
        [(0f, 0.92f), (0.06f, 1f), (0.9f, 1f), (1f, 0.9f)],
        1.02f, 0.04f, 0.82f, 0.88f,
        Spoiler: CarSpoiler.RoofVisor, Details: CarDetails.Bumpers, Spokes: 6, Rims: CarRims.Black),
        Color.FromHex("#A3D930"), Color.FromHex("#101826"), 17, 2);

    /// <summary>A raised rally hatch with spot lamps, a roof scoop and white wheels.</summary>
    public static readonly CarDescription HobnailScurry = new(3003, "Hobnail Scurry", new(
        "RallyHatch", 3.8f, 1.78f, 2.42f, 0.33f, 0.23f, 0.24f, 3.4f,
        [(0f, 0.84f), (0.04f, 1.16f), (0.12f, 1.4f), (0.5f, 1.46f), (0.65f, 1.38f), (0.75f, 1f), (0.9f, 0.92f), (1f, 0.66f)],
        [(0f, 0.92f), (0.1f, 1f), (0.86f, 1f), (1f, 0.9f)],
        0.98f, 0.05f, 0.72f, 0.8f,
        Lamps: CarLamps.Round, Spoiler: CarSpoiler.RoofVisor, Details: CarDetails.RallyLamps | CarDetails.Airbox, Spokes: 6, Rims: CarRims.White),
        Color.FromHex("#F4F4F0"), Color.FromHex("#FF3B30"), 21, 4);

    /// <summary>A low, wide hot hatch with a bonnet scoop and a roof visor.</summary>
    public static readonly CarDescription Quillback = new(3004, "Quillback", new(
        "HotHatch", 4f, 1.82f, 2.55f, 0.34f, 0.24f, 0.13f, 4f,
        [(0f, 0.82f), (0.04f, 1.1f), (0.1f, 1.3f), (0.45f, 1.36f), (0.62f, 1.28f), (0.74f, 0.94f), (0.9f, 0.84f), (1f, 0.58f)],
        [(0f, 0.9f), (0.12f, 1f), (0.84f, 0.98f), (1f, 0.86f)],
        0.92f, 0.05f, 0.72f, 0.76f,
        Spoiler: CarSpoiler.RoofVisor, Details: CarDetails.BonnetScoop, Rims: CarRims.Black),
        Color.FromHex("#FF7A1A"), Color.FromHex("#101826"), 33, 1);

    /// <summary>A rounded coupe of the old school: chrome bumpers, round lamps and many-spoked rims.</summary>
    public static readonly CarDescription LarkspurGt = new(3005, "Larkspur GT", new(
        "RetroCoupe", 4.2f, 1.7f, 2.4f, 0.31f, 0.2f, 0.15f, 2.4f,
        [(0f, 0.74f), (0.06f, 0.92f), (0.2f, 0.98f), (0.3f, 1.18f), (0.5f, 1.28f), (0.62f, 1.2f), (0.68f, 0.94f), (0.9f, 0.84f), (1f, 0.6f)],
        [(0f, 0.86f), (0.15f, 1f), (0.5f, 0.96f), (0.85f, 1f), (1f, 0.82f)],
        0.9f, 0.25f, 0.66f, 0.72f,
        Lamps: CarLamps.Round, Details: CarDetails.Bumpers, Spokes: 10),
        Color.FromHex("#00A5A8"), Color.FromHex("#F4F4F0"), 6, 0);

    /// <summary>A wasp-waisted touring saloon with a ducktail.</summary>
    public static readonly CarDescription PewterWasp = new(3006, "Pewter Wasp", new(
        "WaspSaloon", 4.5f, 1.82f, 2.7f, 0.33f, 0.24f, 0.14f, 3.4f,
        [(0f, 0.86f), (0.05f, 0.98f), (0.18f, 1.02f), (0.28f, 1.3f), (0.52f, 1.36f), (0.64f, 1.28f), (0.7f, 0.98f), (0.92f, 0.86f), (1f, 0.6f)],
        [(0f, 0.9f), (0.12f, 1f), (0.45f, 0.9f), (0.85f, 1f), (1f, 0.84f)],
        0.94f, 0.25f, 0.7f, 0.74f,
        Spoiler: CarSpoiler.Ducktail, Lamps: CarLamps.Twin),
        Color.FromHex("#5D6B7E"), Color.FromHex("#FFC531"), 44, 2);

    /// <summary>A square-cut saloon with box arches and a wing, from the days of big touring cars.</summary>
    public static readonly CarDescription CobblestoneR = new(3007, "Cobblestone R", new(
        "BoxSaloon", 4.5f, 1.86f, 2.65f, 0.33f, 0.25f, 0.13f, 5f,
        [(0f, 0.88f), (0.04f, 1f), (0.2f, 1.02f), (0.28f, 1.34f), (0.56f, 1.38f), (0.66f, 1.32f), (0.72f, 1f), (0.94f, 0.92f), (1f, 0.72f)],
        [(0f, 0.94f), (0.06f, 1f), (0.94f, 1f), (1f, 0.92f)],
        0.98f, 0.26f, 0.7f, 0.82f,
        Spoiler: CarSpoiler.Wing, Lamps: CarLamps.Twin, Spokes: 0, Rims: CarRims.White),
        Color.FromHex("#F2B705"), Color.FromHex("#1B2638"), 52, 3);

    /// <summary>A long and graceful fastback coupe.</summary>
    public static readonly CarDescription EvensongCoupe = new(3008, "Evensong Coupe", new(
        "Fastback", 4.7f, 1.84f, 2.8f, 0.33f, 0.24f, 0.13f, 2.8f,
        [(0f, 0.8f), (0.05f, 0.94f), (0.14f, 1.02f), (0.36f, 1.26f), (0.5f, 1.3f), (0.62f, 1.2f), (0.68f, 0.94f), (0.92f, 0.84f), (1f, 0.58f)],
        [(0f, 0.86f), (0.12f, 1f), (0.86f, 1f), (1f, 0.82f)],
        0.9f, 0.16f, 0.67f, 0.7f,
        Spoiler: CarSpoiler.Lip, Spokes: 6),
        Color.FromHex("#7B4DE0"), Color.FromHex("#F4F4F0"), 61, 4);

    /// <summary>A long-roofed estate that races with the dog basket still in the back.</summary>
    public static readonly CarDescription Brambleton = new(3009, "Brambleton", new(
        "Estate", 4.7f, 1.82f, 2.75f, 0.33f, 0.23f, 0.15f, 3.8f,
        [(0f, 0.86f), (0.03f, 1.3f), (0.1f, 1.4f), (0.56f, 1.42f), (0.67f, 1.32f), (0.73f, 0.98f), (0.92f, 0.88f), (1f, 0.62f)],
        [(0f, 0.92f), (0.08f, 1f), (0.9f, 1f), (1f, 0.86f)],
        0.95f, 0.04f, 0.73f, 0.8f,
        Spoiler: CarSpoiler.RoofVisor, Details: CarDetails.Louvres, Spokes: 5, Rims: CarRims.Black),
        Color.FromHex("#C2185B"), Color.FromHex("#FFF4D6"), 73, 0);

    /// <summary>A sleek modern touring saloon with a light bar and a carbon lip.</summary>
    public static readonly CarDescription SaltmarshS = new(3010, "Saltmarsh S", new(
        "SportSaloon", 4.7f, 1.88f, 2.8f, 0.34f, 0.26f, 0.12f, 3f,
        [(0f, 0.84f), (0.05f, 0.96f), (0.18f, 1.02f), (0.3f, 1.28f), (0.52f, 1.34f), (0.64f, 1.24f), (0.71f, 0.94f), (0.92f, 0.82f), (1f, 0.56f)],
        [(0f, 0.88f), (0.1f, 1f), (0.88f, 1f), (1f, 0.84f)],
        0.92f, 0.24f, 0.7f, 0.72f,
        Spoiler: CarSpoiler.Lip, Lamps: CarLamps.Bar, Rims: CarRims.Black),
        Color.FromHex("#1B2638"), Color.FromHex("#FF3B30"), 9, 1);

    /// <summary>A rear-engined sports car with a sloping round tail and a ducktail.</summary>
    public static readonly CarDescription KestrelNine = new(3011, "Kestrel Nine", new(
        "RearEngine", 4.3f, 1.8f, 2.45f, 0.33f, 0.25f, 0.12f, 2.4f,
        [(0f, 0.7f), (0.08f, 0.9f), (0.25f, 1.12f), (0.45f, 1.26f), (0.58f, 1.2f), (0.64f, 0.9f), (0.88f, 0.76f), (1f, 0.54f)],
        [(0f, 0.84f), (0.2f, 1f), (0.5f, 0.9f), (0.8f, 0.96f), (1f, 0.8f)],
        0.86f, 0.22f, 0.62f, 0.66f, WheelbaseOffset: -0.08f,
        Lamps: CarLamps.Round, Spoiler: CarSpoiler.Ducktail, Spokes: 5),
        Color.FromHex("#4CC9A6"), Color.FromHex("#F4F4F0"), 27, 3);

    /// <summary>A light roadster with a tiny cabin, a long bonnet and side pipes.</summary>
    public static readonly CarDescription Thistledown = new(3012, "Thistledown", new(
        "Roadster", 4f, 1.72f, 2.35f, 0.31f, 0.22f, 0.13f, 2.6f,
        [(0f, 0.76f), (0.06f, 0.88f), (0.26f, 0.92f), (0.34f, 1.14f), (0.44f, 1.16f), (0.5f, 1.08f), (0.54f, 0.88f), (0.88f, 0.78f), (1f, 0.54f)],
        [(0f, 0.86f), (0.18f, 1f), (0.5f, 0.92f), (0.82f, 1f), (1f, 0.78f)],
        0.86f, 0.3f, 0.53f, 0.7f,
        Lamps: CarLamps.Round, Details: CarDetails.SidePipes, Spokes: 10),
        Color.FromHex("#2ED573"), Color.FromHex("#F4F4F0"), 14, 2);

    /// <summary>A broad-shouldered muscle car: a long bonnet with a scoop and pipes along the sills.</summary>
    public static readonly CarDescription Ironmonger = new(3013, "Ironmonger", new(
        "Muscle", 4.8f, 1.94f, 2.8f, 0.35f, 0.3f, 0.13f, 3.6f,
        [(0f, 0.88f), (0.04f, 0.98f), (0.14f, 1.02f), (0.26f, 1.24f), (0.46f, 1.3f), (0.56f, 1.2f), (0.61f, 0.98f), (0.94f, 0.92f), (1f, 0.7f)],
        [(0f, 0.94f), (0.15f, 1f), (0.45f, 0.94f), (0.85f, 1f), (1f, 0.9f)],
        0.94f, 0.22f, 0.6f, 0.74f, WheelbaseOffset: -0.05f,
        Lamps: CarLamps.Twin, Spoiler: CarSpoiler.Ducktail, Details: CarDetails.BonnetScoop | CarDetails.SidePipes, Spokes: 0, Rims: CarRims.Black),
        Color.FromHex("#FF3B30"), Color.FromHex("#101826"), 69, 4);

    /// <summary>A long-nosed grand tourer with louvred rear glass.</summary>
    public static readonly CarDescription Gallowglass = new(3014, "Gallowglass", new(
        "GrandTourer", 4.7f, 1.96f, 2.75f, 0.34f, 0.28f, 0.12f, 2.8f,
        [(0f, 0.78f), (0.06f, 0.96f), (0.2f, 1.06f), (0.36f, 1.22f), (0.47f, 1.24f), (0.56f, 1.04f), (0.85f, 0.8f), (1f, 0.52f)],
        [(0f, 0.86f), (0.15f, 1f), (0.3f, 0.94f), (0.75f, 0.96f), (1f, 0.78f)],
        0.82f, 0.28f, 0.58f, 0.68f, WheelbaseOffset: -0.12f,
        Details: CarDetails.Louvres, Spoiler: CarSpoiler.Lip),
        Color.FromHex("#1D3F8F"), Color.FromHex("#FFC531"), 36, 1);

    /// <summary>A sharp wedge of a supercar with its engine under slatted glass.</summary>
    public static readonly CarDescription MorrowBlade = new(3015, "Morrow Blade", new(
        "Wedge", 4.4f, 1.96f, 2.6f, 0.34f, 0.3f, 0.11f, 4.2f,
        [(0f, 0.92f), (0.06f, 0.96f), (0.3f, 1.02f), (0.44f, 1.12f), (0.56f, 1.1f), (0.72f, 0.82f), (0.9f, 0.66f), (1f, 0.48f)],
        [(0f, 0.94f), (0.2f, 1f), (0.5f, 0.92f), (0.8f, 0.94f), (1f, 0.84f)],
        0.84f, 0.36f, 0.7f, 0.62f,
        Lamps: CarLamps.Bar, Details: CarDetails.Louvres, Spoiler: CarSpoiler.Lip, Spokes: 5, Rims: CarRims.Black),
        Color.FromHex("#FFC531"), Color.FromHex("#101826"), 88, 0);

    /// <summary>A mid-engined racing GT with big haunches, a roof scoop and a wing.</summary>
    public static readonly CarDescription HalcyonRs = new(3016, "Halcyon RS", new(
        "MidEngine", 4.6f, 2f, 2.7f, 0.35f, 0.3f, 0.11f, 2.8f,
        [(0f, 0.86f), (0.08f, 0.94f), (0.3f, 1.04f), (0.42f, 1.16f), (0.55f, 1.16f), (0.66f, 0.9f), (0.88f, 0.72f), (1f, 0.46f)],
        [(0f, 0.9f), (0.2f, 1f), (0.42f, 0.88f), (0.68f, 0.9f), (0.85f, 1f), (1f, 0.8f)],
        0.86f, 0.38f, 0.65f, 0.6f,
        Spoiler: CarSpoiler.Wing, Details: CarDetails.Airbox, Spokes: 6),
        Color.FromHex("#F4F4F0"), Color.FromHex("#2B7DE9"), 3, 3);

    /// <summary>A long-tailed endurance GT, low and stretched, with a fin.</summary>
    public static readonly CarDescription Duskrunner = new(3017, "Duskrunner", new(
        "LongTail", 5.1f, 1.98f, 2.85f, 0.35f, 0.3f, 0.1f, 2.6f,
        [(0f, 0.9f), (0.12f, 0.92f), (0.32f, 0.98f), (0.44f, 1.14f), (0.56f, 1.14f), (0.66f, 0.9f), (0.88f, 0.68f), (1f, 0.42f)],
        [(0f, 0.86f), (0.25f, 1f), (0.45f, 0.9f), (0.72f, 0.9f), (0.86f, 1f), (1f, 0.78f)],
        0.86f, 0.42f, 0.64f, 0.56f, WheelbaseOffset: 0.15f,
        Lamps: CarLamps.Twin, Details: CarDetails.Fin, Spokes: 0, Rims: CarRims.Black),
        Color.FromHex("#101826"), Color.FromHex("#FF7A1A"), 58, 2);

    /// <summary>A closed prototype with a bubble cockpit and a shark fin.</summary>
    public static readonly CarDescription CinderHare = new(3018, "Cinder Hare", new(
        "Prototype", 4.8f, 1.98f, 2.9f, 0.35f, 0.3f, 0.1f, 2.6f,
        [(0f, 0.86f), (0.1f, 0.92f), (0.3f, 0.98f), (0.42f, 1.12f), (0.55f, 1.14f), (0.64f, 0.9f), (0.85f, 0.66f), (1f, 0.36f)],
        [(0f, 0.9f), (0.2f, 1f), (0.38f, 0.9f), (0.7f, 0.9f), (0.86f, 1f), (1f, 0.82f)],
        0.84f, 0.4f, 0.62f, 0.5f,
        Lamps: CarLamps.Slim, Details: CarDetails.Fin, Spokes: 6, Rims: CarRims.Black),
        Color.FromHex("#FF6A1A"), Color.FromHex("#F4F4F0"), 18, 4);

    /// <summary>A prototype with a narrow canopy between pontoon wings and a roof scoop.</summary>
    public static readonly CarDescription Aurelian = new(3019, "Aurelian", new(
        "Canopy", 4.9f, 2f, 2.95f, 0.35f, 0.32f, 0.09f, 2.4f,
        [(0f, 0.92f), (0.1f, 0.9f), (0.32f, 0.92f), (0.44f, 1.12f), (0.56f, 1.12f), (0.62f, 0.84f), (0.84f, 0.72f), (1f, 0.32f)],
        [(0f, 0.92f), (0.18f, 1f), (0.34f, 1f), (0.5f, 0.8f), (0.7f, 0.86f), (0.86f, 1f), (1f, 0.86f)],
        0.84f, 0.42f, 0.6f, 0.42f,
        Lamps: CarLamps.Twin, Details: CarDetails.Airbox | CarDetails.Fin, Spokes: 0, Rims: CarRims.Silver),
        Color.FromHex("#00A5A8"), Color.FromHex("#FFC531"), 7, 1);

    /// <summary>A hypercar prototype: a knife-edged nose, a light bar and a fin behind the cockpit.</summary>
    public static readonly CarDescription Stormglass = new(3020, "Stormglass", new(
        "Hyper", 5f, 2f, 3f, 0.36f, 0.32f, 0.09f, 3.2f,
        [(0f, 0.96f), (0.08f, 0.96f), (0.3f, 0.94f), (0.42f, 1.08f), (0.56f, 1.1f), (0.66f, 0.82f), (0.9f, 0.56f), (1f, 0.3f)],
        [(0f, 0.96f), (0.16f, 1f), (0.4f, 0.86f), (0.74f, 0.88f), (0.88f, 1f), (1f, 0.7f)],
        0.82f, 0.4f, 0.64f, 0.46f,
        Lamps: CarLamps.Bar, Spoiler: CarSpoiler.Wing, Details: CarDetails.Fin, Spokes: 5, Rims: CarRims.Black),
        Color.FromHex("#2B7DE9"), Color.FromHex("#F4F4F0"), 99, 0);

    /// <summary>A cigar-shaped single-seater of the old days with a tall airbox.</summary>
    public static readonly CarDescription NightjarX = new(3021, "Nightjar X", new(
        "Cigar", 4.3f, 0.86f, 2.7f, 0.33f, 0.32f, 0.12f, 2.2f,
        [(0f, 0.66f), (0.12f, 0.76f), (0.3f, 0.9f), (0.4f, 0.82f), (0.52f, 0.72f), (0.8f, 0.6f), (1f, 0.4f)],
        [(0f, 0.62f), (0.18f, 1f), (0.45f, 0.92f), (0.8f, 0.66f), (1f, 0.44f)],
        0.7f, 0.4f, 0.5f, 0.6f, OpenWheels: true,
        Lamps: CarLamps.Round, Details: CarDetails.Airbox, Spokes: 10),
        Color.FromHex("#1D3F8F"), Color.FromHex("#F4F4F0"), 2, 3);

    /// <summary>A modern single-seater with a halo, side pods and an airbox.</summary>
    public static readonly CarDescription ObsidianWren = new(3022, "Obsidian Wren", new(
        "SingleSeater", 4.7f, 0.9f, 3f, 0.34f, 0.36f, 0.1f, 2.4f,
        [(0f, 0.7f), (0.15f, 0.78f), (0.32f, 0.95f), (0.42f, 0.78f), (0.55f, 0.7f), (0.8f, 0.55f), (1f, 0.32f)],
        [(0f, 0.6f), (0.2f, 1f), (0.45f, 0.9f), (0.8f, 0.55f), (1f, 0.3f)],
        0.7f, 0.42f, 0.52f, 0.6f, OpenWheels: true,
        Details: CarDetails.Halo | CarDetails.Airbox, Spokes: 0, Rims: CarRims.Black),
        Color.FromHex("#1B2638"), Color.FromHex("#2ED573"), 11, 2);

    /// <summary>The top of the range: a needle-nosed single-seater with a fin, a halo and a light bar.</summary>
    public static readonly CarDescription SkywardSpire = new(3023, "Skyward Spire", new(
        "Needle", 5f, 0.92f, 3.2f, 0.34f, 0.38f, 0.09f, 2.6f,
        [(0f, 0.74f), (0.14f, 0.8f), (0.3f, 0.98f), (0.4f, 0.8f), (0.54f, 0.66f), (0.84f, 0.46f), (1f, 0.26f)],
        [(0f, 0.56f), (0.22f, 1.1f), (0.46f, 0.86f), (0.84f, 0.46f), (1f, 0.24f)],
        0.68f, 0.42f, 0.51f, 0.6f, OpenWheels: true,
        Lamps: CarLamps.Bar, Details: CarDetails.Halo | CarDetails.Airbox | CarDetails.Fin, Spokes: 6, Rims: CarRims.Gold),
        Color.FromHex("#F4F4F0"), Color.FromHex("#C2185B"), 1, 4);

    /// <summary>The garage cars 3000 to 3023, from the humblest to the fastest.</summary>
    public static IReadOnlyList<CarDescription> Garage { get; } =
    [
        TinBiscuit, Puddlejumper, Marrowfat, HobnailScurry, Quillback, LarkspurGt, PewterWasp, CobblestoneR,
        EvensongCoupe, Brambleton, SaltmarshS, KestrelNine, Thistledown, Ironmonger, Gallowglass, MorrowBlade,
        HalcyonRs, Duskrunner, CinderHare, Aurelian, Stormglass, NightjarX, ObsidianWren, SkywardSpire,
    ];

    /// <summary>Every car: the garage, then the prize cars.</summary>
    public static IReadOnlyList<CarDescription> All { get; } = [.. Garage, .. GoldCars.All];
}
