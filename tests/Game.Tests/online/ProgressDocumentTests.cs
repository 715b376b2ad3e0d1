/*
 * Checks the progress document that carries a player's whole state to the server and back.
 * getAccountInfo writes it from the live records, and setAccountInfo takes a server reply holding
 * it, replaces those records and saves them. The tests cover the format, a full round trip, and
 * replies that are refused, damaged or meant for another player id. The rule behind them is that a
 * restore happens whole or changes nothing, in memory or in the store. Live state is reached
 * through static instances that the fixture sets up, so it has to be built before they are used.
 */
using System.Numerics;
using System.Text.Json;

namespace Yorbline.Game.Tests.online;

public sealed class ProgressDocumentTests
{
    /// <summary>
    /// Compared as a sequence, so order counts as well as names; a member added to, removed from or
    /// moved within the document must be changed here too.
    /// </summary>
    private static readonly string[] Members =
    [
        "lastViewAdTime", "lastConnectTime", "lastViewAdTimeDollar", "myCoin", "currentTrack", "currentCarId", "currentSponId",
        "currentCrewId", "lastContractTime", "raceRank", "TrainingCount", "lastSaveTime", "bigExp", "bigDollar", "bigTotalDollar",
        "bigTotalExp", "strBigCube", "totalBuyCoin", "rewardAdDollar", "currentClassId", "ClassUp", "strClass", "lastItemTime",
        "mCarInfo", "mCrewInfo", "prestigeCount", "TotalExciseTime", "TotalFirstCount", "TotalValue", "GNutsCountBig",
        "SNutsCountBig", "BNutsCountBig", "currentInvenCount", "invenLevel", "lastPlayTimeDrag1", "lastPlayTimeDrag2",
        "lastPlayTimeCity", "currentDrag_id1", "currentDrag_id2", "currentCity_id", "mDrag01", "mDrag02", "mDrag03",
        "listEpicSet1", "listEpicSet2", "listSub", "mCarList", "mCrewList", "coinItemInfo", "listSponsor", "otherIntValue01",
        "mBagde", "cubeCnt", "EvocubeCnt", "mForeverSpon", "pvpMainCarIndex", "pvpRaceId", "pvpRaceScore", "userNick",
        "userFlag", "mPlayerRecoveryCode", "mListPVP", "bFirst", "accomulateThropy", "mCoupon",
    ];

    private readonly OnlineFixture f = new();
    private readonly KeepingRecovery kept = new();

    /// <summary>
    /// Field initialisers run before this body, so the fixture is complete when its static recovery
    /// store is replaced by the recording one.
    /// </summary>
    public ProgressDocumentTests() => GameStores.Recovery = kept;

    /// <summary>
    /// Looked up on each use, so after a restore it gives the record now in place and not one held
    /// from before.
    /// </summary>
    private static myInfo Career => myAccount.instance!.account.mInfo!;

    [Fact]
    public void The_document_is_compact_with_its_members_in_order_and_fixed_list_sizes()
    {
        var text = f.Hub.getAccountInfo();
        using var doc = JsonDocument.Parse(text);

        // Splitting at quotes puts the text outside strings at even positions: {"a":"b c"} gives
        // {, a, :, b c and }, of which {, : and } are kept. Spaces within values are thus allowed,
        // spaces between members are not.
        Assert.DoesNotContain(' ', text.Replace("Guest-", "", StringComparison.Ordinal).Split('"').Where((_, i) => i % 2 == 0).Aggregate("", string.Concat));
        Assert.Equal(Members, doc.RootElement.EnumerateObject().Select(static p => p.Name));
        Assert.Equal(4, doc.RootElement.GetProperty("lastItemTime").GetArrayLength());
        Assert.Equal(1, doc.RootElement.GetProperty("mCarInfo").GetArrayLength());
        Assert.Equal(1, doc.RootElement.GetProperty("mCrewInfo").GetArrayLength());
        Assert.Equal(5, doc.RootElement.GetProperty("otherIntValue01").GetInt32());
        Assert.Equal(5, OtherManger.instance!.other.otherIntValue01);
    }

    [Fact]
    public void A_restore_brings_back_what_was_written_over_a_device_that_moved_on()
    {
        Career.currentTrack = 1012;
        Career.TrainingCount = 77;
        Career.mCarInfo!.engineLv = 9;
        // Thirty digits are more than a long or a double can hold exactly, so any detour through
        // those types would show after the restore.
        GV.bigExp = BigInteger.Parse("123456789012345678901234567890", System.Globalization.CultureInfo.InvariantCulture);
        GV.bigCube = 4242;
        myRes.instance!.mRes.myCoin = 1234.5;
        myRes.instance.mRes.listMat = [new MatInfo(4101, 2, "mat") { Value = 3 }];
        PVPmgr.instance!.pvp.mListPVP = [new PVPCarInfo { carID = 3024, engineStar = 2, classAdd = 1.25f, strClass = "B" }];
        PVPmgr.instance.pvp.pvpMainCarIndex = 0;
        PVPmgr.instance.pvp.userNick = "Racer";
        // The document is taken here, before the device state is changed and saved again, so the
        // restore has newer data to overwrite.
        var document = f.Hub.getAccountInfo();
        f.Hub.SaveGameDatas();

        Career.currentTrack = 1000;
        Career.mCarInfo.engineLv = 1;
        GV.bigExp = 0;
        GV.bigCube = 0;
        PVPmgr.instance.pvp.mListPVP.Clear();
        f.Hub.SaveGameDatas();

        Assert.True(f.Hub.setAccountInfo(Reply(document), "CODEcode12345678"));

        Assert.Equal(1012, Career.currentTrack);
        Assert.Equal(1012, GV.gCurrentTrackId);
        Assert.Equal(77, Career.TrainingCount);
        Assert.Equal(9, Career.mCarInfo!.engineLv);
        // Same object, not just equal values: the selected car and crew must be the entries in
        // their lists, or a change to one would be missing from the other.
        Assert.Same(Career.mCarList.Single(c => c.carId == Career.currentCarId), Career.mCarInfo);
        Assert.Same(Career.mCrewList.Single(c => c.crewID == Career.currentCrewId), Career.mCrewInfo);
        Assert.Equal(BigInteger.Parse("123456789012345678901234567890", System.Globalization.CultureInfo.InvariantCulture), GV.bigExp);
        Assert.Equal(4242, GV.bigCube);
        Assert.Equal(1234.5, myRes.instance.mRes.myCoin);
        Assert.Equal(3, myRes.instance.mRes.listMat.Single().Value);
        var car = Assert.Single(PVPmgr.instance.pvp.mListPVP);
        Assert.Equal((3024, 2, 1.25f, "B"), (car.carID, car.engineStar, car.classAdd, car.strClass));
        Assert.Equal("Racer", PVPmgr.instance.pvp.userNick);
        // The code was given as "CODEcode12345678"; it is kept in lower case.
        Assert.Equal("codecode12345678", f.Hub.mPlayerRecoveryCode);
        // Reads the stored text back without the test saving first, so the restore itself must
        // have written the record.
        Assert.Equal(1012, RecordCodec.Decode<Account>(RecordText(myAccount.Key)).mInfo!.currentTrack);
    }

    [Fact]
    public void An_empty_material_or_sponsor_list_keeps_the_devices_own_and_a_zero_permanent_sponsor_is_none()
    {
        var document = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(f.Hub.getAccountInfo())!;
        document["listSponsor"] = JsonSerializer.SerializeToElement(Array.Empty<object>());
        document["mForeverSpon"] = JsonSerializer.SerializeToElement(0);
        // Set after the document was taken, so the material exists only on the device and the
        // document knows nothing of it.
        myRes.instance!.mRes.listMat = [new MatInfo(4100, 1, "own")];
        OtherManger.instance!.other.mySponsor = [5002];
        f.Hub.SaveGameDatas();

        Assert.True(f.Hub.setAccountInfo(Reply(JsonSerializer.Serialize(document)), "c"));

        Assert.Equal("own", myRes.instance.mRes.listMat.Single().MatImg);
        Assert.Equal([5002], OtherManger.instance.other.mySponsor);
        // Zero in the document is turned into the NoSponsor value and not kept as a sponsor id.
        Assert.Equal(ProgressDocument.NoSponsor, OtherManger.instance.other.mForeverSpon);
    }

    /// <summary>
    /// The flag tells whether the reply should be kept aside. The first two rows are plain refusals
    /// by the server and are not kept; the others claim no failure but are unreadable or
    /// incomplete, so their text is kept.
    /// </summary>
    public static TheoryData<string, bool> Refused => new()
    {
        { "{\"unexpected\":\"unknown_recovery_code\"}", false },
        { "{\"is_recover_failed\":1,\"player_id_switch\":\"SOMEONE\",\"progress_data_recover\":{}}", false },
        { "not json at all", true },
        { "{\"progress_data_recover\":{\"currentTrack\":1001},\"player_id_switch\":\"SOMEONE\"}", true },
        { "{\"player_id_switch\":\"SOMEONE\"}", true },
        { "{\"progress_data_recover\":{\"mPlayerRecoveryCode\":\"secretcode123456\"}}", true },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_refused_or_unreadable_restore_changes_nothing_not_even_the_player_id(string reply, bool keptAside)
    {
        // Several replies name "SOMEONE" as the new player id; "MINE01" must survive, since the id
        // may change only along with a successful restore.
        f.Plain.SetString(ServerIdentity.PlayerIdKey, "MINE01");
        Career.TrainingCount = 5;
        f.Hub.SaveGameDatas();
        var before = RecordText(myAccount.Key);

        Assert.False(f.Hub.setAccountInfo(reply, "code"));

        Assert.Equal(5, Career.TrainingCount);
        Assert.Equal(before, RecordText(myAccount.Key));
        Assert.Equal("MINE01", f.Plain.GetString(ServerIdentity.PlayerIdKey));
        Assert.False(f.Hub.bLogin);
        Assert.Equal(keptAside, kept.Texts.ContainsKey(AccountManager.UnreadableProgressKey));
        // The last row carries a recovery code in its progress data, and that code must not appear
        // in the text kept aside.
        Assert.DoesNotContain(kept.Texts.Values, static text => text.Contains("secretcode", StringComparison.Ordinal));
    }

    public static TheoryData<bool, int> Damages()
    {
        // Ten seeds, each used for a cut and for a bit flip, give 20 cases. Fixed seeds make a
        // failing case repeatable.
        var data = new TheoryData<bool, int>();
        for (var seed = 1; seed <= 10; seed++)
        {
            data.Add(true, seed);
            data.Add(false, seed);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_document_cut_short_or_with_a_flipped_bit_restores_whole_or_changes_nothing(bool cut, int seed)
    {
        f.Plain.SetString(ServerIdentity.PlayerIdKey, "MINE01");
        Career.TrainingCount = 5;
        var document = System.Text.Encoding.UTF8.GetBytes(f.Hub.getAccountInfo());
        f.Hub.SaveGameDatas();
        var before = RecordText(myAccount.Key);
        var random = new Random(seed);
        if (cut)
        {
            // The upper bound of Next is exclusive, so at least one byte stays and at least the
            // last two are lost: 100 bytes leave 1 to 98.
            document = document[..random.Next(1, document.Length - 1)];
        }
        else
        {
            document[random.Next(document.Length)] ^= (byte)(1 << random.Next(8));
        }

        // A flipped bit may break the UTF-8; GetString then puts in a replacement character and
        // does not throw.
        var restored = f.Hub.setAccountInfo(Reply(System.Text.Encoding.UTF8.GetString(document)), "code");

        Assert.Equal("MINE01", f.Plain.GetString(ServerIdentity.PlayerIdKey));
        // Both outcomes are allowed, since a flip can leave valid JSON: one bit turns the digit 1
        // into 3. What must hold is that a refusal leaves memory and store as they were.
        if (!restored)
        {
            Assert.Equal(5, Career.TrainingCount);
            Assert.Equal(before, RecordText(myAccount.Key));
        }
        else
        {
            Assert.False(cut, "a document cut short must not restore");
            // After a successful restore, the current car must still be one the player has in the
            // list.
            Assert.Contains(Career.mCarList, car => car.carId == Career.currentCarId);
        }
    }

    [Fact]
    public void A_restore_that_switches_the_player_id_stores_it_and_logs_in_again()
    {
        var document = f.Hub.getAccountInfo();

        Assert.True(f.Hub.setAccountInfo($"{{\"progress_data_recover\":{document},\"player_id_switch\":\"OTHER9\"}}", "code"));

        Assert.Equal("OTHER9", f.Plain.GetString(ServerIdentity.PlayerIdKey));
        Assert.Equal("OTHER9", f.Hub.mPlayerID);
        // The new id needs its own login, so the restore leaves the login flag set.
        Assert.True(f.Hub.bLogin);
    }

    [Fact]
    public void A_restore_through_the_server_answers_and_a_transport_error_restores_nothing()
    {
        var document = f.Hub.getAccountInfo();
        // Changed after the document was taken, which still holds 0. A count of 99 therefore means
        // nothing was restored, and 0 means the restore worked.
        Career.TrainingCount = 99;
        f.Server.Fail("player_recovery_code_apply");
        bool? restored = null;

        f.Hub.LoadProgress(ok => restored = ok, "AAAABBBBCCCCDDDD");
        f.StepUntil(() => restored is not null);
        Assert.False(restored);
        Assert.Equal(99, Career.TrainingCount);
        // The code goes out in lower case although it was entered in capitals.
        Assert.Equal("aaaabbbbccccdddd", FakeServerTransport.Field(f.Server.Sent[0], "recovery_code"));

        // Scripting a reply for the same request replaces the failure set above, so the second
        // attempt gets through.
        f.Server.On("player_recovery_code_apply", Reply(document));
        restored = null;
        f.Hub.LoadProgress(ok => restored = ok, "AAAABBBBCCCCDDDD");
        f.StepUntil(() => restored is not null);
        Assert.True(restored);
        Assert.Equal(0, Career.TrainingCount);
    }

    private static string Reply(string document) => $"{{\"progress_data_recover\":{document}}}";

    private string RecordText(string key) => f.Store.GetString(key);

    /// <summary>
    /// Offers no earlier text to fall back on and remembers what was set aside, by key; a later
    /// text under the same key replaces the earlier one.
    /// </summary>
    private sealed class KeepingRecovery : IRecordRecovery
    {
        public Dictionary<string, string> Texts { get; } = [];

        public string? LastGoodText(string key) => null;

        public void Quarantine(string key, string damagedText, Exception error) => Texts[key] = damagedText;
    }
}
