/*
 * Turns the loaded account, resource, sponsor and PVP records, together with the live totals in
 * GV, into one JSON text. Both public entry points end in the same private writer, whose byCode
 * flag picks between the full document and the older, shorter one. That writer first checks that
 * the records are loaded, then adjusts a few live values, then writes the members in a set order
 * through small helpers that fix the text form of times, doubles and big totals. ProgressReader
 * looks members up by the same names, so a name or value form changed here has to change there
 * too.
 */
using System.Buffers;
using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json;

namespace Yorbline.Game;

/// <summary>
/// Writes the player's whole progress as one compact JSON document, members in a fixed order: the account's
/// stamps, the career, the resources, the big totals, the lists, the sponsors and the PVP profile. The server
/// keeps it as it is and hands it back for a restore.
/// </summary>
public static class ProgressDocument
{
    /// <summary>Encrypted-store key of the version of the last coupon taken on this device.</summary>
    public const string CouponKey = "mCoupon";

    /// <summary>The spare value that stands in for 0 in the document.</summary>
    public const int SpareValueDefault = 5;

    /// <summary>The permanent sponsor that stands in for 0: no sponsor.</summary>
    public const int NoSponsor = 5000;

    /// <summary>
    /// The document of the loaded records. It first stamps the account's last save time with now, repairs a
    /// class id of 0 from the cube total and turns a spare value of 0 into 5, as the document carries them.
    /// </summary>
    public static string Write(string recoveryCode) => Write(recoveryCode, byCode: false);

    /// <summary>
    /// The document of the older save by code: the career's creation and check stamps, nickname, user id, stage
    /// and counters as well, the class as stored and before the race rank, and nothing after the permanent sponsor
    /// but the PVP balances before it.
    /// </summary>
    public static string WriteByCode() => Write(string.Empty, byCode: true);

    /// <summary>
    /// The adjustments go to the live records, not to copies, so afterwards the device holds the
    /// same save stamp, class and spare value as the full document. With byCode set, the class and
    /// the spare value are left alone.
    /// </summary>
    private static string Write(string recoveryCode, bool byCode)
    {
        // The four required records are fetched before the first change below, so a missing one
        // throws while the live records are still as they were.
        var account = myAccount.instance?.account ?? throw new InvalidOperationException("The account record is not loaded.");
        var info = account.mInfo ?? throw new InvalidOperationException("The career record is not loaded.");
        var res = myRes.instance?.mRes ?? throw new InvalidOperationException("The resource record is not loaded.");
        var other = OtherManger.instance?.other ?? throw new InvalidOperationException("The other record is not loaded.");
        // PVP data is optional here: with none loaded, a new pvpAccount supplies its default
        // values and is not put into PVPmgr.
        var pvp = PVPmgr.instance?.pvp ?? new pvpAccount();
        // Has to come before the writing, because lastSaveTime is written further down and must
        // carry the stamp of this save, not of the previous one.
        account.lastSaveTime = GameClock.NowStamp();
        // The repair runs ahead of WriteClass so that the full document carries the derived class.
        // The document by code passes a stored 0 on unchanged.
        if (info.currentClassId == 0 && !byCode)
        {
            RepairClass(info);
        }

        // ProgressReader swaps 0 for the same default, so both sides agree. The document by code
        // has no such member and needs no swap.
        if (other.otherIntValue01 == 0 && !byCode)
        {
            other.otherIntValue01 = SpareValueDefault;
        }

        var buffer = new ArrayBufferWriter<byte>();
        // The JSON writer may hold bytes back until it is flushed or disposed, so the buffer can
        // be read as complete text only after one of the two.
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            Time(w, "lastViewAdTime", account.lastViewAdTime);
            Time(w, "lastConnectTime", account.lastConnectTime);
            Time(w, "lastViewAdTimeDollar", account.lastViewAdTimeDollar);
            if (byCode)
            {
                // The cast gives a whole number in digits, the form the reader parses with Time;
                // text with a decimal point would be refused there and fail the restore.
                w.WriteString("currentTrackAudiance", ((long)account.currentTrackAudiance).ToString(CultureInfo.InvariantCulture));
                Time(w, "creationTime", info.creationTime);
                Time(w, "dayCheckTime", info.dayCheckTime);
                Time(w, "weeklyCheckTime", info.weeklyCheckTime);
                // A null nickname or user id becomes a JSON null, which the reader's Text gives
                // back as null.
                w.WriteString("nickName", info.nickName);
                w.WriteString("userID", info.userID);
            }

            Real(w, "myCoin", res.myCoin);
            if (byCode)
            {
                w.WriteNumber("myStatge", info.myStatge);
            }

            w.WriteNumber("currentTrack", info.currentTrack);
            if (byCode)
            {
                // ProgressReader.Commit copies these two counters into GV for a document by code;
                // the full document lacks them and leaves the GV counters alone.
                w.WriteNumber("gTrackCount", info.gTrackCount);
                w.WriteNumber("gPitCount", info.gPitCount);
            }

            w.WriteNumber("currentCarId", info.currentCarId);
            w.WriteNumber("currentSponId", info.currentSponId);
            w.WriteNumber("currentCrewId", info.currentCrewId);
            Time(w, "lastContractTime", info.lastContractTime);
            if (byCode)
            {
                // The class stands here in the document by code and after rewardAdDollar in the
                // full one. The two conditions are opposites, so its three members appear exactly
                // once in either form.
                WriteClass(w, info);
            }

            w.WriteNumber("raceRank", info.raceRank);
            w.WriteNumber("TrainingCount", info.TrainingCount);
            Time(w, "lastSaveTime", account.lastSaveTime);
            // The amounts come from the live totals in GV, not from the text copies that the
            // records also hold, such as res.strBigCube, so a copy that lags behind does not reach
            // the document.
            Big(w, "bigExp", GV.bigExp);
            Big(w, "bigDollar", GV.bigDollar);
            Big(w, "bigTotalDollar", GV.bigTotalDollar);
            Big(w, "bigTotalExp", GV.bigTotalExp);
            Big(w, "strBigCube", GV.bigCube);
            w.WriteNumber("totalBuyCoin", res.totalBuyCoin);
            w.WriteNumber("rewardAdDollar", res.rewardAdDollar);
            if (!byCode)
            {
                WriteClass(w, info);
            }

            WriteItemTimes(w, info.lastItemTime);
            // The fielded car goes in as an array of one, with a default car when none is set.
            // ProgressReader does not read this array or mCrewInfo: it finds the fielded entries
            // in mCarList and mCrewList by currentCarId and currentCrewId.
            w.WriteStartArray("mCarInfo");
            WriteCarA(w, info.mCarInfo ?? new CarInfo());
            w.WriteEndArray();
            w.WriteStartArray("mCrewInfo");
            WriteCrewA(w, info.mCrewInfo ?? new CrewInfo());
            w.WriteEndArray();
            w.WriteNumber("prestigeCount", res.prestigeCount);
            Real(w, "TotalExciseTime", res.TotalExciseTime);
            // Goes through Time for its text form although it is named as a count; the reader
            // fetches it with Time as well, so the two must stay paired.
            Time(w, "TotalFirstCount", res.TotalFirstCount);
            Real(w, "TotalValue", res.TotalValue);
            Big(w, "GNutsCountBig", GV.GNuts);
            Big(w, "SNutsCountBig", GV.SNuts);
            Big(w, "BNutsCountBig", GV.BNuts);
            w.WriteNumber("currentInvenCount", res.currentInvenCount);
            w.WriteNumber("invenLevel", res.invenLevel);
            Time(w, "lastPlayTimeDrag1", res.lastPlayTimeDrag1);
            Time(w, "lastPlayTimeDrag2", res.lastPlayTimeDrag2);
            Time(w, "lastPlayTimeCity", res.lastPlayTimeCity);
            w.WriteNumber("currentDrag_id1", res.currentDrag_id1);
            w.WriteNumber("currentDrag_id2", res.currentDrag_id2);
            w.WriteNumber("currentCity_id", res.currentCity_id);
            w.WriteNumber("mDrag01", info.mDrag01);
            w.WriteNumber("mDrag02", info.mDrag02);
            w.WriteNumber("mDrag03", info.mDrag03);
            // An empty material list is left out altogether. The reader treats a missing list and
            // an empty one alike and keeps the materials stored on the device.
            if (res.listMat.Count > 0)
            {
                List(w, "listMat", res.listMat, WriteMaterial);
            }

            List(w, "listEpicSet1", res.listEpicSet1, WriteEpic);
            List(w, "listEpicSet2", res.listEpicSet2, WriteEpic);
            List(w, "listSub", res.mAchieve.listSub, WriteAchievement);
            List(w, "mCarList", info.mCarList, WriteCarB);
            List(w, "mCrewList", info.mCrewList, WriteCrewB);
            List(w, "coinItemInfo", res.listCoinItem, WriteCoinItem);
            // Each sponsor id is wrapped in an object because the reader's List refuses entries
            // that are not objects. A null list is written as an empty array.
            List(w, "listSponsor", other.mySponsor ?? [], static (x, id) =>
            {
                x.WriteStartObject();
                x.WriteNumber("number", id);
                x.WriteEndObject();
            });
            if (!byCode)
            {
                w.WriteNumber("otherIntValue01", other.otherIntValue01);
            }

            // The member is spelled mBagde while the field is mBadgeCount. The reader asks for the
            // same spelling, and changing one side alone would restore the count as 0 without an
            // error.
            w.WriteNumber("mBagde", pvp.mBadgeCount);
            w.WriteNumber("cubeCnt", pvp.mCubeCount);
            w.WriteNumber("EvocubeCnt", pvp.mEvoCubeCount);
            w.WriteNumber("mForeverSpon", other.mForeverSpon);
            if (byCode)
            {
                w.WriteEndObject();
                // The return expression below runs before the using block disposes the writer, so
                // without this flush the text could lack its last bytes.
                w.Flush();
                return Encoding.UTF8.GetString(buffer.WrittenSpan);
            }

            w.WriteNumber("pvpMainCarIndex", pvp.pvpMainCarIndex);
            w.WriteNumber("pvpRaceId", pvp.pvpRaceId);
            w.WriteNumber("pvpRaceScore", pvp.pvpRaceScore);
            w.WriteString("userNick", pvp.userNick);
            w.WriteString("userFlag", pvp.userFlag);
            // Comes from the caller rather than from a record, and ProgressReader does not read it
            // back.
            w.WriteString("mPlayerRecoveryCode", recoveryCode);
            List(w, "mListPVP", pvp.mListPVP, WritePvpCar);
            w.WriteBoolean("bFirst", pvp.bFirst);
            w.WriteString("accomulateThropy", pvp.accomulateThropy);
            // With no coupon version stored the member is 0, and a restore then writes that 0
            // under the same key.
            w.WriteNumber("mCoupon", GameStores.Encrypted.HasKey(CouponKey) ? GameStores.Encrypted.GetInt(CouponKey) : 0);
            w.WriteEndObject();
        }

        // Leaving the using block has disposed the writer and so flushed it, which is why the full
        // document is read here and not inside the block.
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>Derives the class from the cube total: the default class, its id and letter, no class-up.</summary>
    public static void RepairClass(myInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        // Depends on GV.bigCube, so the totals must be loaded before this is called. The result
        // goes to GV first and the record takes it from there, which keeps the two equal.
        GV.gDefaultCalss = carStorage.checkCubeClass(GV.bigCube);
        info.currentClassId = GV.gDefaultCalss;
        // Despite its name, the call takes the class id and gives the class text.
        info.strClass = GameManager.converterStrClasstoClassId(GV.gDefaultCalss);
        info.ClassUp = 0;
    }

    /// <summary>A double as the document writes it: general form, 15 significant digits, invariant.</summary>
    public static string RealText(double value) => value.ToString("G15", CultureInfo.InvariantCulture);

    /// <summary>
    /// Shared by both forms of the document, so the class members keep the same names and order
    /// wherever they stand.
    /// </summary>
    private static void WriteClass(Utf8JsonWriter w, myInfo info)
    {
        w.WriteNumber("currentClassId", info.currentClassId);
        w.WriteNumber("ClassUp", info.ClassUp);
        w.WriteString("strClass", info.strClass);
    }

    /// <summary>
    /// A long goes out as a decimal string, so a consumer that holds JSON numbers as doubles does
    /// not round values above 2^53. The reader accepts a string or a number.
    /// </summary>
    private static void Time(Utf8JsonWriter w, string name, long value) => w.WriteString(name, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Rounding to 15 digits hides binary noise: 0.1 + 0.2 is written as "0.3". Large values may
    /// come out with an exponent, such as 1.5E+18, which the reader's number style allows.
    /// </summary>
    private static void Real(Utf8JsonWriter w, string name, double value) => w.WriteString(name, RealText(value));

    /// <summary>
    /// The reader's ParseBig accepts digits alone, so a total written with a sign, point or
    /// exponent could not be restored.
    /// </summary>
    private static void Big(Utf8JsonWriter w, string name, BigInteger value) => w.WriteString(name, BigDecimalText.Format(value));

    /// <summary>
    /// Writes the array even when it has no entries, so leaving a list out is up to the caller. The
    /// items must not be null.
    /// </summary>
    private static void List<T>(Utf8JsonWriter w, string name, IEnumerable<T> items, Action<Utf8JsonWriter, T> write)
    {
        w.WriteStartArray(name);
        foreach (var item in items)
        {
            write(w, item);
        }

        w.WriteEndArray();
    }

    private static void WriteItemTimes(Utf8JsonWriter w, long[] times)
    {
        w.WriteStartArray("lastItemTime");
        // The array has TimedItemCount entries whatever the length of times: missing ones become 0
        // and surplus ones are dropped. If the count were 5 and three times were stored, the last
        // two entries would hold 0.
        for (var i = 0; i < myInfo.TimedItemCount; i++)
        {
            w.WriteStartObject();
            Time(w, "lastItemTime", i < times.Length ? times[i] : 0);
            w.WriteEndObject();
        }

        w.WriteEndArray();
    }

    /// <summary>
    /// The form of the fielded car: B_IntakeLv stands before R_IntakeLv and no class follows.
    /// WriteCarB reverses the two and adds the class, so merging the methods would change the
    /// document's member order.
    /// </summary>
    private static void WriteCarA(Utf8JsonWriter w, CarInfo car)
    {
        w.WriteStartObject();
        w.WriteNumber("carId", car.carId);
        w.WriteNumber("engineLv", car.engineLv);
        w.WriteNumber("B_IntakeLv", car.B_IntakeLv);
        w.WriteNumber("R_IntakeLv", car.R_IntakeLv);
        WriteCarTail(w, car);
        w.WriteEndObject();
    }

    /// <summary>
    /// The form of a car in the owned list, and the one ProgressReader.ReadCar takes back, class
    /// members included.
    /// </summary>
    private static void WriteCarB(Utf8JsonWriter w, CarInfo car)
    {
        w.WriteStartObject();
        w.WriteNumber("carId", car.carId);
        w.WriteNumber("engineLv", car.engineLv);
        w.WriteNumber("R_IntakeLv", car.R_IntakeLv);
        w.WriteNumber("B_IntakeLv", car.B_IntakeLv);
        WriteCarTail(w, car);
        w.WriteNumber("carClass", car.carClass);
        w.WriteString("strClass", car.strClass);
        w.WriteNumber("ClassUp", car.ClassUp);
        w.WriteEndObject();
    }

    /// <summary>
    /// Holds the members whose order is the same in both car forms; it opens and closes no object,
    /// so the caller must have one open.
    /// </summary>
    private static void WriteCarTail(Utf8JsonWriter w, CarInfo car)
    {
        w.WriteNumber("RoofLv", car.RoofLv);
        w.WriteNumber("RollLv", car.RollLv);
        w.WriteNumber("TireLv", car.TireLv);
        w.WriteNumber("SpoilerLv", car.SpoilerLv);
        w.WriteNumber("GearLv", car.GearLv);
        w.WriteNumber("BoostLv", car.BoostLv);
        w.WriteNumber("BodyLv", car.BodyLv);
        w.WriteNumber("mDurability", car.mDurability);
    }

    /// <summary>
    /// Has the same members as WriteCrewB, but with jackLv before driverLv; the reader finds
    /// members by name and does not depend on that order.
    /// </summary>
    private static void WriteCrewA(Utf8JsonWriter w, CrewInfo crew)
    {
        w.WriteStartObject();
        w.WriteNumber("crewID", crew.crewID);
        w.WriteNumber("chiefLv", crew.chiefLv);
        w.WriteNumber("jackLv", crew.jackLv);
        w.WriteNumber("driverLv", crew.driverLv);
        w.WriteNumber("tireLv", crew.tireLv);
        w.WriteNumber("gasLv", crew.gasLv);
        w.WriteEndObject();
    }

    private static void WriteCrewB(Utf8JsonWriter w, CrewInfo crew)
    {
        w.WriteStartObject();
        w.WriteNumber("crewID", crew.crewID);
        w.WriteNumber("chiefLv", crew.chiefLv);
        w.WriteNumber("driverLv", crew.driverLv);
        w.WriteNumber("jackLv", crew.jackLv);
        w.WriteNumber("tireLv", crew.tireLv);
        w.WriteNumber("gasLv", crew.gasLv);
        w.WriteEndObject();
    }

    /// <summary>
    /// The reader takes these numbers with Int, which turns a fraction or a value beyond 32 bits
    /// into 0.
    /// </summary>
    private static void WriteMaterial(Utf8JsonWriter w, MatInfo m)
    {
        w.WriteStartObject();
        w.WriteNumber("MatID", m.MatID);
        w.WriteNumber("MatLv", m.MatLv);
        w.WriteString("MatImg", m.MatImg);
        w.WriteNumber("starLv", m.starLv);
        w.WriteNumber("Stat_Default", m.Stat_Default);
        w.WriteNumber("Up_Max", m.Up_Max);
        w.WriteNumber("Value", m.Value);
        w.WriteNumber("Up_Stat", m.Up_Stat);
        w.WriteNumber("Up_Unit", m.Up_Unit);
        w.WriteNumber("Up_Ratio", m.Up_Ratio);
        w.WriteNumber("Buy_Mat", m.Buy_Mat);
        w.WriteNumber("Up_Num", m.Up_Num);
        w.WriteEndObject();
    }

    private static void WriteEpic(Utf8JsonWriter w, EpicInfo e)
    {
        w.WriteStartObject();
        w.WriteNumber("epicId", e.epicId);
        w.WriteNumber("epiclv", e.epiclv);
        w.WriteEndObject();
    }

    /// <summary>
    /// The counts and the reward go out as text through Real. On restore a bad mCount or mTarget
    /// fails the whole document, while a bad reward becomes 0.
    /// </summary>
    private static void WriteAchievement(Utf8JsonWriter w, subAchieveInfo a)
    {
        w.WriteStartObject();
        w.WriteNumber("currentid", a.currentid);
        w.WriteNumber("nextid", a.nextid);
        w.WriteBoolean("unlock", a.unlock);
        w.WriteBoolean("breward", a.breward);
        Real(w, "mCount", a.mCount);
        Real(w, "mTarget", a.mTarget);
        w.WriteBoolean("bComplete", a.bComplete);
        w.WriteNumber("rType", a.rType);
        Real(w, "reward", a.reward);
        w.WriteBoolean("bChange", a.bChange);
        w.WriteEndObject();
    }

    private static void WriteCoinItem(Utf8JsonWriter w, coinItemInfo c)
    {
        w.WriteStartObject();
        w.WriteNumber("itemId", c.itemId);
        w.WriteNumber("itemLv", c.itemLv);
        w.WriteNumber("itemUp", c.itemUp);
        w.WriteEndObject();
    }

    /// <summary>
    /// classAdd and classMinus are read back as doubles and cast to float; the other numbers are
    /// read as 32-bit integers.
    /// </summary>
    private static void WritePvpCar(Utf8JsonWriter w, PVPCarInfo c)
    {
        w.WriteStartObject();
        w.WriteNumber("carID", c.carID);
        w.WriteNumber("engineLv", c.engineLv);
        w.WriteNumber("intakeLv", c.intakeLv);
        w.WriteNumber("bodyLv", c.bodyLv);
        w.WriteNumber("bsPowerLv", c.bsPowerLv);
        w.WriteNumber("bsTimeLv", c.bsTimeLv);
        w.WriteNumber("gearBoxLv", c.gearBoxLv);
        w.WriteNumber("tireLv", c.tireLv);
        w.WriteNumber("engineStar", c.engineStar);
        w.WriteNumber("intakeStar", c.intakeStar);
        w.WriteNumber("bodyStar", c.bodyStar);
        w.WriteNumber("bsPowerStar", c.bsPowerStar);
        w.WriteNumber("bsTimeStar", c.bsTimeStar);
        w.WriteNumber("gearBoxStar", c.gearBoxStar);
        w.WriteNumber("tireStar", c.tireStar);
        w.WriteNumber("carClass", c.carClass);
        w.WriteString("strClass", c.strClass);
        w.WriteNumber("colorIndex", c.colorIndex);
        w.WriteNumber("classAdd", c.classAdd);
        w.WriteNumber("classMinus", c.classMinus);
        w.WriteEndObject();
    }
}
