using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Yorbline.Game;

/// <summary>
/// The two JSON documents a PVP race leaves behind: the replay (car, crew, sponsor, recorded gear times, pit and
/// boost, finish time, identity) that other players race against, and the title that leaderboards show.
/// Numbers are single-precision floats in their general form with at most seven significant digits, so whole
/// values appear as plain digits; the gear times travel as strings holding that same text.
/// </summary>
public static class PvpDocuments
{
    /// <summary>Picture name written when the player has none.</summary>
    public const string NoPicture = "null";

    /// <summary>The replay document of the race just run.</summary>
    public static string Replay(PVPCarInfo car, pvpcarStat run, int crewId, int sponsorId, float finishTime, pvpAccount profile)
    {
        ArgumentNullException.ThrowIfNull(car);
        ArgumentNullException.ThrowIfNull(run);
        ArgumentNullException.ThrowIfNull(profile);
        return Write(json =>
        {
            Number(json, "carID", car.carID);
            json.WriteString("strClass", car.strClass);
            Number(json, "carClass", car.carClass);
            Number(json, "bodyLv", car.bodyLv);
            Number(json, "engineLv", car.engineLv);
            Number(json, "tireLv", car.tireLv);
            Number(json, "intakeLv", car.intakeLv);
            Number(json, "bsPowerLv", car.bsPowerLv);
            Number(json, "bsTimeLv", car.bsTimeLv);
            Number(json, "gearBoxLv", car.gearBoxLv);
            Number(json, "colorIndex", car.colorIndex);
            Number(json, "classAdd", car.classAdd);
            Number(json, "classMinus", car.classMinus);
            Number(json, "pCrewId", crewId);
            Number(json, "pSponId", sponsorId);
            GearTimes(json, "R1_GearTime", "R1_Gear", run.R1_gearTime);
            GearTimes(json, "R2_GearTime", "R2_Gear", run.R2_gearTime);
            Number(json, "pitTotalTime", run.pitTotalTime);
            Number(json, "BoostEvtTime", run.BoostEvtTime);
            Number(json, "TotalRaceTime", finishTime);
            json.WriteString("userFlag", profile.userFlag);
            json.WriteString("userNick", profile.userNick);
            Number(json, "pvpRaceId", profile.pvpRaceId);
            json.WriteString("userImageName", string.IsNullOrEmpty(profile.userImageName) ? NoPicture : profile.userImageName);
        });
    }

    /// <summary>The title document: car, identity, league and score.</summary>
    public static string Title(PVPCarInfo car, pvpAccount profile)
    {
        ArgumentNullException.ThrowIfNull(car);
        ArgumentNullException.ThrowIfNull(profile);
        return Write(json =>
        {
            Number(json, "carID", car.carID);
            json.WriteString("strClass", car.strClass);
            Number(json, "carClass", car.carClass);
            json.WriteString("userFlag", profile.userFlag);
            json.WriteString("userNick", profile.userNick);
            Number(json, "pvpRaceId", profile.pvpRaceId);
            Number(json, "pvpRaceScore", profile.pvpRaceScore);
        });
    }

    /// <summary>A number's text in the documents: its single-precision value, at most seven significant digits.</summary>
    public static string NumberText(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    private static string Write(Action<Utf8JsonWriter> members)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = false }))
        {
            json.WriteStartObject();
            members(json);
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static void Number(Utf8JsonWriter json, string name, float value)
    {
        json.WritePropertyName(name);
        json.WriteRawValue(NumberText(value));
    }

    private static void GearTimes(Utf8JsonWriter json, string name, string entry, float[] times)
    {
        json.WriteStartArray(name);
        for (var i = 0; i < pvpAICarStat.ReplayGearSlots; i++)
        {
            json.WriteStartObject();
            json.WriteString(entry, NumberText(i < times.Length ? times[i] : 0f));
            json.WriteEndObject();
        }

        json.WriteEndArray();
    }
}
