namespace Yorbline.Game;

/// <summary>The three ladders of the event window; the numbers are the window's mode indexes.</summary>
public enum EventMode
{
    /// <summary>The first drag ladder, raced on the first drag course.</summary>
    Drag1 = 0,

    /// <summary>The second drag ladder, raced on the second drag course.</summary>
    Drag2 = 1,

    /// <summary>The city ladder, raced on the third drag course (and on the city course).</summary>
    City = 2,
}

/// <summary>Nut kinds, as the material window counts them.</summary>
public enum NutKind
{
    /// <summary>Gold nuts.</summary>
    Gold = 1,

    /// <summary>Silver nuts.</summary>
    Silver = 2,

    /// <summary>Bronze nuts.</summary>
    Bronze = 3,
}

/// <summary>
/// What each ladder of the event races is made of: its coin item that sets how many plays it allows, its nut,
/// its material bonus, its card race index and the records that hold its position, marker, plays and rest.
/// </summary>
public static class EventModes
{
    /// <summary>First event level id.</summary>
    public const int FirstLevel = 9000;

    /// <summary>Last event level id.</summary>
    public const int LastLevel = 9023;

    /// <summary>Levels in one ladder.</summary>
    public const int LevelCount = LastLevel - FirstLevel + 1;

    /// <summary>Race index of the first drag course.</summary>
    public const int Drag1Race = 0;

    /// <summary>Race index of the second drag course.</summary>
    public const int Drag2Race = 1;

    /// <summary>Race index of the city course with its pit stop.</summary>
    public const int CityRace = 2;

    /// <summary>Race index of the third drag course, where the city ladder is raced.</summary>
    public const int Drag3Race = 3;

    /// <summary>Coin item whose effect shortens every rest, in seconds.</summary>
    public const int RestItem = 3;

    /// <summary>The ladders in window order.</summary>
    public static readonly EventMode[] All = [EventMode.Drag1, EventMode.Drag2, EventMode.City];

    /// <summary>The ladder a race index belongs to; null for an index that is no event race.</summary>
    public static EventMode? ForRace(int raceIndex) => raceIndex switch
    {
        Drag1Race => EventMode.Drag1,
        Drag2Race => EventMode.Drag2,
        CityRace or Drag3Race => EventMode.City,
        _ => null,
    };

    /// <summary>The ladder whose plays a race type counts; none for the lobby's and the versus races' types.</summary>
    public static EventMode? ForType(raceType type) => type switch
    {
        raceType.DragRace => EventMode.Drag1,
        raceType.DragRace2 => EventMode.Drag2,
        raceType.CityRace or raceType.DragRace3 => EventMode.City,
        _ => null,
    };

    /// <summary>The race index a ladder's cards start.</summary>
    public static int CardRace(EventMode mode) => mode switch
    {
        EventMode.Drag1 => Drag1Race,
        EventMode.Drag2 => Drag2Race,
        _ => Drag3Race,
    };

    /// <summary>The coin item whose effect plus one is the ladder's plays before it rests.</summary>
    public static int PlaysItem(EventMode mode) => 4 + (int)mode;

    /// <summary>The nut a ladder pays.</summary>
    public static NutKind Nut(EventMode mode) => (NutKind)((int)mode + 1);

    /// <summary>The first material id of the family that raises a ladder's nuts.</summary>
    public static int BonusMaterial(EventMode mode) => 4155 + (5 * (int)mode);

    /// <summary>The sprite of a nut kind.</summary>
    public static string NutSprite(NutKind kind) => kind switch
    {
        NutKind.Gold => "nut_gold",
        NutKind.Silver => "nut_silver",
        _ => "nut_bronze",
    };

    /// <summary>The next level of a ladder to beat.</summary>
    public static int Position(ResourceClass res, EventMode mode) => PositionOf(res, mode);

    /// <summary>Sets the next level of a ladder to beat.</summary>
    public static void SetPosition(ResourceClass res, EventMode mode, int level) => PositionOf(res, mode) = level;

    /// <summary>The level after a ladder's last won race.</summary>
    public static int Marker(myInfo info, EventMode mode) => MarkerOf(info, mode);

    /// <summary>Sets the level after a ladder's last won race.</summary>
    public static void SetMarker(myInfo info, EventMode mode, int level) => MarkerOf(info, mode) = level;

    /// <summary>Plays since the ladder's last rest.</summary>
    public static int Plays(ResourceClass res, EventMode mode) => PlaysOf(res, mode);

    /// <summary>Sets the plays since the ladder's last rest.</summary>
    public static void SetPlays(ResourceClass res, EventMode mode, int plays) => PlaysOf(res, mode) = plays;

    /// <summary>Adds one to a ladder's lifetime count of plays.</summary>
    public static void CountLifetimePlay(ResourceClass res, EventMode mode) =>
        Of(mode, ref res.mTotalDrag1, ref res.mTotalDrag2, ref res.mTotalCity)++;

    /// <summary>The stamp of the moment a ladder's rest ends, 0 for none.</summary>
    public static long RestEnd(ResourceClass res, EventMode mode) => RestEndOf(res, mode);

    /// <summary>Sets the stamp of the moment a ladder's rest ends.</summary>
    public static void SetRestEnd(ResourceClass res, EventMode mode, long stamp) => RestEndOf(res, mode) = stamp;

    /// <summary>The effect of a coin item, 0 when the player has no such item yet.</summary>
    public static int ItemUp(ResourceClass res, int item) => item >= 0 && item < res.listCoinItem.Count ? res.listCoinItem[item].itemUp : 0;

    private static ref int PositionOf(ResourceClass res, EventMode mode) =>
        ref Of(mode, ref res.currentDrag_id1, ref res.currentDrag_id2, ref res.currentCity_id);

    private static ref int MarkerOf(myInfo info, EventMode mode) => ref Of(mode, ref info.mDrag01, ref info.mDrag02, ref info.mDrag03);

    private static ref int PlaysOf(ResourceClass res, EventMode mode) => ref Of(mode, ref res.mPlayDrag1, ref res.mPlayDrag2, ref res.mPlayCity);

    private static ref long RestEndOf(ResourceClass res, EventMode mode) =>
        ref Of(mode, ref res.lastPlayTimeDrag1, ref res.lastPlayTimeDrag2, ref res.lastPlayTimeCity);

    /// <summary>The one of a ladder's three stored values that belongs to the mode: each ladder keeps its own.</summary>
    private static ref T Of<T>(EventMode mode, ref T drag1, ref T drag2, ref T city)
    {
        if (mode == EventMode.Drag1)
        {
            return ref drag1;
        }

        if (mode == EventMode.Drag2)
        {
            return ref drag2;
        }

        return ref city;
    }
}
