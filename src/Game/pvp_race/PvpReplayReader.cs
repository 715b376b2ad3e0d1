using System.Globalization;
using System.Text.Json;

namespace Yorbline.Game;

/// <summary>
/// Reads another player's replay document into a rival. The document comes from outside: members are read
/// leniently (a missing or unparsable number is 0, missing text is empty), but a rival whose car, crew or
/// sponsor is unknown, whose car has more gears than a replay carries, or whose numbers are not finite or out of
/// range is refused, so a bad document means no rival rather than a crash or a race that never ends.
/// </summary>
public static class PvpReplayReader
{
    /// <summary>A reply whose replay text is this short or shorter holds no run.</summary>
    public const int ShortestReplay = 9;

    /// <summary>The longest race time a recorded run may name, in seconds.</summary>
    public const float LongestRaceTime = 600f;

    /// <summary>Highest level of the body, engine, tire, gearbox and intake.</summary>
    public const int PartLevelCap = 25;

    /// <summary>Highest level of the two boost parts.</summary>
    public const int BoostLevelCap = 15;

    /// <summary>Largest class multiplier a car can carry.</summary>
    public const float ClassFactorCap = 10f;

    private const string ReplayMember = "rival_replay_data";

    /// <summary>The replay document inside a race_prepared reply, or null when there is none.</summary>
    public static string? ReplayText(string? reply)
    {
        if (string.IsNullOrEmpty(reply))
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(reply);
            if (document.RootElement.ValueKind != JsonValueKind.Object
                || !document.RootElement.TryGetProperty(ReplayMember, out var replay))
            {
                return null;
            }

            var text = replay.ValueKind == JsonValueKind.String ? replay.GetString() ?? string.Empty : replay.GetRawText();
            return text.Length <= ShortestReplay ? null : text;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The rival of a replay document, or null with the reason when it can't race.</summary>
    public static pvpAICarStat? Read(string replay, out string? refusal)
    {
        ArgumentNullException.ThrowIfNull(replay);
        JsonElement root;
        try
        {
            using var document = JsonDocument.Parse(replay);
            root = document.RootElement.Clone();
        }
        catch (JsonException error)
        {
            refusal = "The replay is not JSON: " + error.Message;
            return null;
        }

        if (root.ValueKind != JsonValueKind.Object)
        {
            refusal = "The replay is not an object.";
            return null;
        }

        var rival = new pvpAICarStat
        {
            pitTotalTime = Float(root, "pitTotalTime"),
            BoostEvtTime = Float(root, "BoostEvtTime"),
            pCarInfo = new PVPCarInfo
            {
                carID = Int(root, "carID"),
                strClass = Text(root, "strClass"),
                carClass = Int(root, "carClass"),
                bodyLv = Int(root, "bodyLv"),
                gearBoxLv = Int(root, "gearBoxLv"),
                engineLv = Int(root, "engineLv"),
                intakeLv = Int(root, "intakeLv"),
                tireLv = Int(root, "tireLv"),
                bsTimeLv = Int(root, "bsTimeLv"),
                bsPowerLv = Int(root, "bsPowerLv"),
                colorIndex = Int(root, "colorIndex"),
                classAdd = Float(root, "classAdd"),
                classMinus = Float(root, "classMinus"),
            },
            R1_gearTime = GearTimes(root, "R1_GearTime", "R1_Gear"),
            R2_gearTime = GearTimes(root, "R2_GearTime", "R2_Gear"),
            pCrewId = Int(root, "pCrewId"),
            pSponId = Int(root, "pSponId"),
            userFlag = Text(root, "userFlag"),
            userNick = Text(root, "userNick"),
            imgaeUrl = Text(root, "userImageName"),
        };

        refusal = Refusal(rival);
        return refusal is null ? rival : null;
    }

    private static string? Refusal(pvpAICarStat rival)
    {
        var car = rival.pCarInfo;
        if (!TryRow(() => carStatus.Get(car.carID), out var row))
        {
            return $"Unknown car {car.carID}.";
        }

        if (row.GearLmt < 1 || row.GearLmt >= pvpAICarStat.ReplayGearSlots + 1)
        {
            return $"Car {car.carID} has {row.GearLmt} gears, more than a replay carries.";
        }

        if (!TryRow<crewStorage.Item>(() => crewStorage.Get(rival.pCrewId), out _))
        {
            return $"Unknown crew {rival.pCrewId}.";
        }

        // A player without a sponsor races under "none", which has no row of its own.
        if (rival.pSponId != GameUI.NoSponsor && !TryRow<sponStorage.Item>(() => sponStorage.Get(rival.pSponId), out _))
        {
            return $"Unknown sponsor {rival.pSponId}.";
        }

        int[] parts = [car.bodyLv, car.engineLv, car.tireLv, car.gearBoxLv, car.intakeLv];
        if (parts.Any(level => level is < 0 or > PartLevelCap) || car.bsPowerLv is < 0 or > BoostLevelCap || car.bsTimeLv is < 0 or > BoostLevelCap)
        {
            return "A part level is out of range.";
        }

        if (!InRange(car.classAdd, 0f, ClassFactorCap) || !InRange(car.classMinus, 0f, ClassFactorCap))
        {
            return "A class multiplier is out of range.";
        }

        if (!InRange(rival.pitTotalTime, 0f, LongestRaceTime) || !(rival.BoostEvtTime < 0f || InRange(rival.BoostEvtTime, 0f, LongestRaceTime)) || !float.IsFinite(rival.BoostEvtTime))
        {
            return "The pit or boost time is out of range.";
        }

        if (rival.R1_gearTime.Concat(rival.R2_gearTime).Any(time => !float.IsFinite(time) || time > LongestRaceTime))
        {
            return "A gear time is out of range.";
        }

        return null;
    }

    private static bool InRange(float value, float low, float high) => float.IsFinite(value) && value >= low && value <= high;

    private static bool TryRow<T>(Func<T> lookup, out T row)
        where T : class
    {
        try
        {
            row = lookup();
            return true;
        }
        catch (TableRowNotFoundException)
        {
            row = null!;
            return false;
        }
    }

    private static float[] GearTimes(JsonElement root, string array, string entry)
    {
        var times = new float[pvpAICarStat.ReplayGearSlots];
        if (!root.TryGetProperty(array, out var list) || list.ValueKind != JsonValueKind.Array)
        {
            return times;
        }

        var i = 0;
        foreach (var item in list.EnumerateArray())
        {
            if (i == times.Length)
            {
                break;
            }

            times[i++] = item.ValueKind == JsonValueKind.Object ? Float(item, entry) : 0f;
        }

        return times;
    }

    private static string Text(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value) ? value.ValueKind switch
        {
            JsonValueKind.String => value.GetString() ?? string.Empty,
            JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => value.GetRawText(),
            _ => string.Empty,
        }
        : string.Empty;

    private static int Int(JsonElement root, string name) =>
        int.TryParse(Text(root, name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : 0;

    private static float Float(JsonElement root, string name) =>
        float.TryParse(Text(root, name), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0f;
}
