/*
 * Restores a player's progress from JSON in two phases. Reading makes private copies of the four
 * records, overwrites them member by member from the document and checks that the result hangs
 * together; values that live outside the records, such as the GV totals and the coupon version,
 * wait in fields. Commit then publishes records and waiting values together, so a caller that gets
 * a FormatException has nothing to undo. The nested Doc struct decides how strict each member is:
 * some fall back to 0, false or null, others throw. The byCode flag follows the reader through
 * both phases and must match the kind of document.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;

namespace Yorbline.Game;

/// <summary>
/// Reads a progress document onto copies of the records as they are stored on this device, and only when the
/// whole document has been read and checked does <see cref="Commit"/> put them in place. A document that lacks
/// a member it must have, holds a malformed one, or names a track, car or crew the game data lacks throws
/// <see cref="FormatException"/> while nothing live has changed.
/// </summary>
public sealed class ProgressReader
{
    /// <summary>
    /// These four are detached copies made by Stored, so Apply may write to them freely; they
    /// become the live records in Commit.
    /// </summary>
    private readonly Account account;
    private readonly ResourceClass res;
    private readonly OtherClass other;
    private readonly pvpAccount pvp;
    /// <summary>
    /// The totals wait here because their live home is the static GV, which must not change before
    /// the whole document has passed.
    /// </summary>
    private BigInteger exp;
    private BigInteger dollars;
    private BigInteger totalDollars;
    private BigInteger totalExp;
    private BigInteger cubes;
    private BigInteger goldNuts;
    private BigInteger silverNuts;
    private BigInteger bronzeNuts;
    /// <summary>
    /// Set when the class was derived from the cube total; null tells Commit to leave
    /// GV.gDefaultCalss as it is.
    /// </summary>
    private int? repairedClass;
    /// <summary>
    /// Null for a document by code, which has no coupon. A 0 is a real value here and is written to
    /// the store.
    /// </summary>
    private int? coupon;
    private bool byCode;

    /// <summary>
    /// Takes the records over without copying, so the caller has to pass detached ones.
    /// </summary>
    private ProgressReader(Account account, ResourceClass res, OtherClass other, pvpAccount pvp)
    {
        this.account = account;
        this.res = res;
        this.other = other;
        this.pvp = pvp;
    }

    /// <summary>Reads a document onto the stored records; throws <see cref="FormatException"/> when it can't be restored.</summary>
    public static ProgressReader Read(JsonElement document) => Read(document, byCode: false);

    /// <summary>Reads a document of the older save by code, with its extra career members, its class always and no PVP profile or coupon.</summary>
    public static ProgressReader ReadByCode(JsonElement document) => Read(document, byCode: true);

    /// <summary>
    /// Hands out a reader only after Apply has run through, so an instance a caller holds is ready
    /// for Commit.
    /// </summary>
    private static ProgressReader Read(JsonElement document, bool byCode)
    {
        if (document.ValueKind != JsonValueKind.Object)
        {
            throw new FormatException("The progress document is not a JSON object.");
        }

        // Starting from the stored records keeps the values the document does not carry, such as
        // the PVP profile when restoring by code.
        var reader = new ProgressReader(
            Stored(myAccount.Key, myAccount.instance?.account),
            Stored(myRes.Key, myRes.instance?.mRes),
            Stored(OtherManger.Key, OtherManger.instance?.other),
            Stored(PVPmgr.Key, PVPmgr.instance?.pvp));
        // Must be set before Apply, which branches on it.
        reader.byCode = byCode;
        reader.Apply(new Doc(document));
        return reader;
    }

    /// <summary>Puts the restored records and totals in place of the live ones.</summary>
    public void Commit()
    {
        (myAccount.instance ??= new myAccount()).account = account;
        (myRes.instance ??= new myRes()).mRes = res;
        (OtherManger.instance ??= new OtherManger()).other = other;
        (PVPmgr.instance ??= new PVPmgr()).pvp = pvp;
        // Apply has already thrown if the career record was missing, so it is not null here.
        var info = account.mInfo!;
        GV.gCurrentTrackId = info.currentTrack;
        // The full document does not carry these counters, so GV keeps its own in that case.
        if (byCode)
        {
            GV.gTrackCount = info.gTrackCount;
            GV.gPitCount = info.gPitCount;
        }

        // The text copies inside the records were formatted from these same values in Apply, so GV
        // and the records agree after this.
        GV.bigExp = exp;
        GV.bigDollar = dollars;
        GV.bigTotalDollar = totalDollars;
        GV.bigTotalExp = totalExp;
        GV.bigCube = cubes;
        GV.GNuts = goldNuts;
        GV.SNuts = silverNuts;
        GV.BNuts = bronzeNuts;
        if (repairedClass is { } cls)
        {
            GV.gDefaultCalss = cls;
        }

        // The coupon version has its own key in the encrypted store and belongs to none of the
        // four records, so it needs a write of its own.
        if (coupon is { } version)
        {
            GameStores.Encrypted.SetInt(ProgressDocument.CouponKey, version);
        }
    }

    /// <summary>
    /// Tries the stored text first, then a copy of the live record, then a new one. A missing key,
    /// an empty text and a text that does not decode lead to the fallback.
    /// </summary>
    private static T Stored<T>(string key, T? live)
        where T : class, new()
    {
        var store = GameStores.Encrypted;
        if (store.HasKey(key) && store.GetString(key) is { Length: > 0 } text)
        {
            try
            {
                return RecordCodec.Decode<T>(text);
            }
            catch (FormatException)
            {
                // A damaged stored record is the loader's business; the live copy serves here.
            }
        }

        // Encoding and decoding again gives a separate object; returning the live one would let a
        // failed restore leave half its changes in the running game.
        return live is null ? new T() : RecordCodec.Decode<T>(RecordCodec.Encode(live));
    }

    /// <summary>
    /// Fills the copies and the waiting fields and may throw at nearly any step, so nothing in it
    /// may write to GV, the store or a live record.
    /// </summary>
    private void Apply(Doc d)
    {
        var info = account.mInfo ?? throw new FormatException("The device's career record is missing.");
        // Has to be taken before the document overwrites it, because the class the device had
        // decides further down whether the document's class is used.
        var storedClass = info.currentClassId;
        account.lastViewAdTime = d.Time("lastViewAdTime");
        account.lastConnectTime = d.Time("lastConnectTime");
        account.lastViewAdTimeDollar = d.Time("lastViewAdTimeDollar");
        // A missing or malformed coin amount becomes 0 here, whereas the times around it fail the
        // restore.
        res.myCoin = d.LenientReal("myCoin");
        if (byCode)
        {
            account.currentTrackAudiance = d.Time("currentTrackAudiance");
            info.creationTime = d.Time("creationTime");
            info.dayCheckTime = d.Time("dayCheckTime");
            info.weeklyCheckTime = d.Time("weeklyCheckTime");
            info.nickName = d.Text("nickName");
            info.userID = d.Text("userID");
            info.myStatge = d.Int("myStatge");
            info.gTrackCount = d.Int("gTrackCount");
            info.gPitCount = d.Int("gPitCount");
        }

        // A missing id is read as 0 and gets no error here; the checks at the end of this method
        // are what catch an id that matches nothing.
        info.currentTrack = d.Int("currentTrack");
        info.currentCarId = d.Int("currentCarId");
        info.currentSponId = d.Int("currentSponId");
        info.lastContractTime = d.Time("lastContractTime");
        info.raceRank = d.Int("raceRank");
        info.TrainingCount = d.Int("TrainingCount");
        info.currentCrewId = d.Int("currentCrewId");
        res.totalBuyCoin = d.Int("totalBuyCoin");
        // Each big amount is kept twice: as a number for GV and, formatted again, as text in its
        // record.
        goldNuts = d.Big("GNutsCountBig");
        silverNuts = d.Big("SNutsCountBig");
        bronzeNuts = d.Big("BNutsCountBig");
        res.GNutsCountBig = BigDecimalText.Format(goldNuts);
        res.SNutsCountBig = BigDecimalText.Format(silverNuts);
        res.BNutsCountBig = BigDecimalText.Format(bronzeNuts);
        res.currentInvenCount = d.Int("currentInvenCount");
        res.invenLevel = d.Int("invenLevel");
        res.lastPlayTimeDrag1 = d.Time("lastPlayTimeDrag1");
        res.lastPlayTimeDrag2 = d.Time("lastPlayTimeDrag2");
        res.lastPlayTimeCity = d.Time("lastPlayTimeCity");
        res.prestigeCount = d.Int("prestigeCount");
        // These two are strict, unlike myCoin: a missing or unreadable value ends the restore.
        res.TotalExciseTime = d.Real("TotalExciseTime");
        res.TotalValue = d.Real("TotalValue");
        res.TotalFirstCount = d.Time("TotalFirstCount");
        res.currentDrag_id1 = d.Int("currentDrag_id1");
        res.currentDrag_id2 = d.Int("currentDrag_id2");
        res.currentCity_id = d.Int("currentCity_id");
        res.rewardAdDollar = d.Int("rewardAdDollar");
        info.mDrag01 = d.Int("mDrag01");
        info.mDrag02 = d.Int("mDrag02");
        info.mDrag03 = d.Int("mDrag03");
        res.mAchieve.listSub = d.List("listSub", ReadAchievement);
        // An empty or missing list keeps the device's materials, which matches the writer leaving
        // an empty list out.
        if (d.List("listMat", ReadMaterial) is { Count: > 0 } materials)
        {
            res.listMat = materials;
        }

        // Here a missing list does replace the stored one, with an empty list. The same holds for
        // the achievements, cars, crews and coin items.
        res.listEpicSet1 = d.List("listEpicSet1", static e => new EpicInfo { epicId = e.Int("epicId"), epiclv = e.Int("epiclv") });
        res.listEpicSet2 = d.List("listEpicSet2", static e => new EpicInfo { epicId = e.Int("epicId"), epiclv = e.Int("epiclv") });
        info.mCarList = d.List("mCarList", ReadCar);
        info.mCrewList = d.List("mCrewList", ReadCrew);
        res.listCoinItem = d.List("coinItemInfo", static e => new coinItemInfo { itemId = e.Int("itemId"), itemLv = e.Int("itemLv"), itemUp = e.Int("itemUp") });
        totalDollars = d.Big("bigTotalDollar");
        totalExp = d.Big("bigTotalExp");
        dollars = d.Big("bigDollar");
        exp = d.Big("bigExp");
        cubes = d.Big("strBigCube");
        res.bigTotalDollar = BigDecimalText.Format(totalDollars);
        res.bigTotalExp = BigDecimalText.Format(totalExp);
        info.bigDollar = BigDecimalText.Format(dollars);
        info.bigExp = BigDecimalText.Format(exp);
        res.strBigCube = BigDecimalText.Format(cubes);
        // The device's class decides, not the document's. With 2 stored and 3 in a full document,
        // the class becomes 3; with 0 stored, the 3 is ignored and the class comes from the cube
        // total. A document by code has its class taken in both cases.
        if (storedClass != 0 || byCode)
        {
            info.currentClassId = d.Int("currentClassId");
            info.ClassUp = d.Int("ClassUp");
            // Without a class text in the document, the stored one stays.
            info.strClass = d.Text("strClass") ?? info.strClass;
        }
        else
        {
            // Follows ProgressDocument.RepairClass but uses the cube total just read. Calling that
            // method here would read the old GV.bigCube and change GV before Commit.
            var cls = carStorage.checkCubeClass(cubes);
            repairedClass = cls;
            info.currentClassId = cls;
            info.strClass = GameManager.converterStrClasstoClassId(cls);
            info.ClassUp = 0;
        }

        pvp.mBadgeCount = d.Int("mBagde");
        pvp.mCubeCount = d.Int("cubeCnt");
        pvp.mEvoCubeCount = d.Int("EvocubeCnt");
        if (!byCode)
        {
            var spare = d.Int("otherIntValue01");
            other.otherIntValue01 = spare == 0 ? ProgressDocument.SpareValueDefault : spare;
        }

        // An empty or missing sponsor list keeps the stored sponsors; the line after this block
        // makes sure the list is not null.
        if (d.List("listSponsor", static e => e.Int("number")) is { Count: > 0 } sponsors)
        {
            other.mySponsor = sponsors;
        }

        other.mySponsor ??= [];
        var forever = d.Int("mForeverSpon");
        // A missing member also reads as 0 and so ends as NoSponsor.
        other.mForeverSpon = forever == 0 ? ProgressDocument.NoSponsor : forever;
        if (!byCode)
        {
            ApplyPvp(d);
        }

        // Needs the car and crew lists and both current ids, so it must follow the reading of all
        // four. A missing entry throws, still before Commit.
        TakeCurrentEntries(info);
        CheckRows(info);
    }

    /// <summary>
    /// Reads the part that a document by code lacks; skipping it there leaves the stored PVP
    /// profile in place and the coupon null.
    /// </summary>
    private void ApplyPvp(Doc d)
    {
        pvp.pvpMainCarIndex = d.Int("pvpMainCarIndex");
        pvp.pvpRaceId = d.Int("pvpRaceId");
        pvp.pvpRaceScore = d.Int("pvpRaceScore");
        pvp.userNick = d.Text("userNick") ?? string.Empty;
        pvp.userFlag = d.Text("userFlag") ?? string.Empty;
        pvp.mListPVP = d.List("mListPVP", ReadPvpCar);
        // The index must point into the list: with three cars, 0 to 2 are kept and 3 or -1 becomes
        // 0. With an empty list the index stays as read.
        if (pvp.mListPVP.Count > 0 && (pvp.pvpMainCarIndex < 0 || pvp.pvpMainCarIndex >= pvp.mListPVP.Count))
        {
            pvp.pvpMainCarIndex = 0;
        }

        pvp.bFirst = d.Bool("bFirst");
        // A missing value counts as "0", but text that is present must be digits alone, so an
        // empty string fails the restore.
        pvp.accomulateThropy = d.Text("accomulateThropy") is { } trophy ? BigDecimalText.Format(ParseBig(trophy, "accomulateThropy")) : "0";
        // A full document without this member gives 0, not null, so Commit still writes the coupon
        // version.
        coupon = d.Int("mCoupon");
    }

    /// <summary>The fielded car and crew are the entries of their lists, so an upgrade of one is an upgrade of the other.</summary>
    private static void TakeCurrentEntries(myInfo info)
    {
        // Find gives the list's own object, not a copy, which is what ties the two together. If an
        // id occurs twice, the first entry is fielded.
        info.mCarInfo = info.mCarList.Find(car => car.carId == info.currentCarId)
            ?? throw new FormatException($"The progress names car {info.currentCarId}, which its car list lacks.");
        info.mCrewInfo = info.mCrewList.Find(crew => crew.crewID == info.currentCrewId)
            ?? throw new FormatException($"The progress names crew {info.currentCrewId}, which its crew list lacks.");
    }

    /// <summary>
    /// Checks the current track, car and crew, not the other entries of the lists. Before the game
    /// tables are loaded there is nothing to check against, and the document passes.
    /// </summary>
    private static void CheckRows(myInfo info)
    {
        if (!TableManager.initialized)
        {
            return;
        }

        try
        {
            // The rows themselves are not needed; the calls are made for the exception they throw
            // on an unknown id.
            _ = trackStorage.Get(info.currentTrack);
            _ = carStorage.Get(info.currentCarId);
            _ = crewStorage.Get(info.currentCrewId);
        }
        catch (TableRowNotFoundException missing)
        {
            // Turned into a FormatException so that callers have one exception type for a document
            // that can't be restored.
            throw new FormatException("The progress names something the game data lacks: " + missing.Message, missing);
        }
    }

    /// <summary>
    /// The progress and target counts are strict and throw when absent; the flags, ids and reward
    /// fall back to false or 0.
    /// </summary>
    private static subAchieveInfo ReadAchievement(Doc e) => new()
    {
        currentid = e.Int("currentid"),
        nextid = e.Int("nextid"),
        unlock = e.Bool("unlock"),
        breward = e.Bool("breward"),
        mCount = e.Real("mCount"),
        mTarget = e.Real("mTarget"),
        bComplete = e.Bool("bComplete"),
        rType = e.Int("rType"),
        reward = e.LenientReal("reward"),
        bChange = e.Bool("bChange"),
    };

    /// <summary>
    /// Nothing here is strict: an entry that is an empty object gives a material of zeros with a
    /// null image.
    /// </summary>
    private static MatInfo ReadMaterial(Doc e) => new()
    {
        MatID = e.Int("MatID"),
        MatLv = e.Int("MatLv"),
        MatImg = e.Text("MatImg"),
        starLv = e.Int("starLv"),
        Stat_Default = e.Int("Stat_Default"),
        Up_Max = e.Int("Up_Max"),
        Value = e.Int("Value"),
        Up_Stat = e.Int("Up_Stat"),
        Up_Unit = e.Int("Up_Unit"),
        Up_Ratio = e.Int("Up_Ratio"),
        Buy_Mat = e.Int("Buy_Mat"),
        Up_Num = e.Int("Up_Num"),
    };

    /// <summary>
    /// Reads by name, so the order in which the writer puts the intake levels does not matter. The
    /// result may later be fielded by TakeCurrentEntries.
    /// </summary>
    private static CarInfo ReadCar(Doc e) => new()
    {
        carId = e.Int("carId"),
        engineLv = e.Int("engineLv"),
        R_IntakeLv = e.Int("R_IntakeLv"),
        B_IntakeLv = e.Int("B_IntakeLv"),
        RoofLv = e.Int("RoofLv"),
        RollLv = e.Int("RollLv"),
        TireLv = e.Int("TireLv"),
        SpoilerLv = e.Int("SpoilerLv"),
        GearLv = e.Int("GearLv"),
        BoostLv = e.Int("BoostLv"),
        BodyLv = e.Int("BodyLv"),
        mDurability = e.Int("mDurability"),
        carClass = e.Int("carClass"),
        strClass = e.Text("strClass"),
        ClassUp = e.Int("ClassUp"),
    };

    private static CrewInfo ReadCrew(Doc e) => new()
    {
        crewID = e.Int("crewID"),
        chiefLv = e.Int("chiefLv"),
        driverLv = e.Int("driverLv"),
        jackLv = e.Int("jackLv"),
        tireLv = e.Int("tireLv"),
        gasLv = e.Int("gasLv"),
    };

    /// <summary>
    /// The class text becomes empty rather than null when missing, unlike in ReadCar. The two class
    /// modifiers may be fractions and are narrowed to float.
    /// </summary>
    private static PVPCarInfo ReadPvpCar(Doc e) => new()
    {
        carID = e.Int("carID"),
        engineLv = e.Int("engineLv"),
        intakeLv = e.Int("intakeLv"),
        bodyLv = e.Int("bodyLv"),
        bsPowerLv = e.Int("bsPowerLv"),
        bsTimeLv = e.Int("bsTimeLv"),
        gearBoxLv = e.Int("gearBoxLv"),
        tireLv = e.Int("tireLv"),
        engineStar = e.Int("engineStar"),
        intakeStar = e.Int("intakeStar"),
        bodyStar = e.Int("bodyStar"),
        bsPowerStar = e.Int("bsPowerStar"),
        bsTimeStar = e.Int("bsTimeStar"),
        gearBoxStar = e.Int("gearBoxStar"),
        tireStar = e.Int("tireStar"),
        carClass = e.Int("carClass"),
        strClass = e.Text("strClass") ?? string.Empty,
        colorIndex = e.Int("colorIndex"),
        classAdd = (float)e.LenientReal("classAdd"),
        classMinus = (float)e.LenientReal("classMinus"),
    };

    /// <summary>
    /// NumberStyles.None allows digits alone: "1500" passes, while "-5", "1.5", "1e6", " 12" and an
    /// empty text throw.
    /// </summary>
    private static BigInteger ParseBig(string text, string name) =>
        BigInteger.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"The progress member '{name}' is not a whole amount.");

    /// <summary>One JSON object of the document with the member readers: lenient, strict and list.</summary>
    private readonly struct Doc(JsonElement element)
    {
        /// <summary>
        /// Gives 0 for a member that is missing, is a string such as "7", has a fraction such as
        /// 1.5 or exceeds 32 bits such as 3000000000. Callers can't tell these from a real 0.
        /// </summary>
        public int Int(string name) =>
            element.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var n) ? n : 0;

        /// <summary>
        /// Just the JSON literal true counts; the string "true" and the number 1 give false.
        /// </summary>
        public bool Bool(string name) => element.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.True;

        public string? Text(string name) =>
            element.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;

        public double LenientReal(string name) => TryReal(name, out var value) ? value : 0d;

        public double Real(string name) => TryReal(name, out var value)
            ? value
            : throw new FormatException($"The progress member '{name}' is missing or not a number.");

        /// <summary>
        /// Takes "123" and 123 alike, with a leading minus allowed. There is no fallback, so a
        /// missing stamp can't slip through as 0.
        /// </summary>
        public long Time(string name)
        {
            if (element.TryGetProperty(name, out var v))
            {
                if (v.ValueKind == JsonValueKind.String && long.TryParse(v.GetString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var parsed))
                {
                    return parsed;
                }

                if (v.ValueKind == JsonValueKind.Number && v.TryGetInt64(out var number))
                {
                    return number;
                }
            }

            throw new FormatException($"The progress member '{name}' is missing or not a time.");
        }

        /// <summary>
        /// The amount must be a JSON string; a plain number is reported as missing, because Text
        /// gives null for it.
        /// </summary>
        public BigInteger Big(string name) => Text(name) is { } text
            ? ParseBig(text, name)
            : throw new FormatException($"The progress member '{name}' is missing.");

        /// <summary>
        /// A missing or null member is an empty list, while another kind of value or an entry that
        /// is not an object throws. Entries keep the document's order, which pvpMainCarIndex relies
        /// on.
        /// </summary>
        public List<T> List<T>(string name, Func<Doc, T> read)
        {
            var list = new List<T>();
            if (!element.TryGetProperty(name, out var v) || v.ValueKind == JsonValueKind.Null)
            {
                return list;
            }

            if (v.ValueKind != JsonValueKind.Array)
            {
                throw new FormatException($"The progress member '{name}' is not a list.");
            }

            foreach (var item in v.EnumerateArray())
            {
                if (item.ValueKind != JsonValueKind.Object)
                {
                    throw new FormatException($"An entry of the progress list '{name}' is not an object.");
                }

                list.Add(read(new Doc(item)));
            }

            return list;
        }

        /// <summary>
        /// Accepts a number or its text, since the writer sends doubles as strings. The style
        /// allows a sign, point and exponent but no thousands separators, so "1.5E+18" passes and
        /// "1,000" does not.
        /// </summary>
        private bool TryReal(string name, out double value)
        {
            value = 0d;
            if (!element.TryGetProperty(name, out var v))
            {
                return false;
            }

            return v.ValueKind switch
            {
                JsonValueKind.Number => v.TryGetDouble(out value),
                JsonValueKind.String => double.TryParse(v.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out value),
                _ => false,
            };
        }
    }
}
