/*
 * Tests how the player's records are created, saved, loaded and recovered. Each test creates a
 * RulesFixture first, because the records then use its store without being handed it; that is why
 * some tests build one and discard it. LoadAll loads the account, resource and other records,
 * which store their defaults on a first run. Some account values live in the static GV, so tests
 * set them there before a save and check them there after a load.
 */
using System.Numerics;
using System.Text.RegularExpressions;

namespace Yorbline.Game.Tests.core;

public sealed class PlayerRecordsTests
{
    private static (myAccount account, myRes res, OtherManger other) LoadAll()
    {
        var account = new myAccount();
        account.GetAccountInfo();
        var res = new myRes();
        res.GetMyResource();
        var other = new OtherManger();
        other.GetOtherInfo();
        return (account, res, other);
    }

    [Fact]
    public void A_first_run_stores_the_defaults_and_reads_them_back()
    {
        var fixture = new RulesFixture();
        var (account, res, other) = LoadAll();

        Assert.True(fixture.Store.HasKey("Account") && fixture.Store.HasKey("Resource") && fixture.Store.HasKey("myOther"));
        Assert.Equal(1000, GV.gCurrentTrackId);
        Assert.Equal(BigInteger.Zero, GV.bigExp);
        var info = account.account.mInfo!;
        Assert.Equal((3000, "D", 3100, 1, -1), (info.mCarInfo!.carId, info.mCarInfo.strClass, info.mCarInfo.carClass, info.mCarInfo.engineLv, info.mCarInfo.mDurability));
        Assert.Equal((2000, 1), (info.mCrewInfo!.crewID, info.mCrewInfo.gasLv));
        Assert.Equal(5000, info.currentSponId);
        Assert.Equal((9000, 9000, 9000), (res.mRes.currentDrag_id1, res.mRes.currentDrag_id2, res.mRes.currentCity_id));
        Assert.Equal(8, res.mRes.listEpicSet1.Count);
        Assert.Equal(8, res.mRes.mAchieve.listSub.Count);
        Assert.Equal(7100, res.mRes.mAchieve.listSub[1].currentid);
        Assert.Equal(5000, other.other.mForeverSpon);
    }

    [Fact]
    public void A_thirty_digit_balance_survives_a_save_and_a_load()
    {
        _ = new RulesFixture();
        var (account, _, _) = LoadAll();
        // Thirty digits are more than long, double or decimal can hold exactly, so the record
        // keeps the number as text, as the last assertion shows.
        var huge = BigInteger.Parse("123456789012345678901234567890", System.Globalization.CultureInfo.InvariantCulture);
        GV.bigExp = huge;
        account.SaveAccountInfo();

        // Cleared so that the value checked below can only come from the load.
        GV.bigExp = BigInteger.Zero;
        var again = new myAccount();
        again.GetAccountInfo();

        Assert.Equal(huge, GV.bigExp);
        Assert.Equal("123456789012345678901234567890", again.account.mInfo!.bigExp);
    }

    [Fact]
    public void The_fielded_car_stays_the_same_object_as_its_list_entry_after_a_load()
    {
        _ = new RulesFixture();
        var (account, _, _) = LoadAll();
        account.SaveAccountInfo();

        var again = new myAccount();
        again.GetAccountInfo();
        var info = again.account.mInfo!;
        // Two equal copies would pass a value check, so the test writes through mCarInfo and reads
        // through the list. Were they separate after a load, a change to the fielded car would be
        // missing from its list entry.
        info.mCarInfo!.engineLv = 9;

        Assert.Equal(9, info.mCarList[0].engineLv);
        Assert.Same(info.mCrewInfo, info.mCrewList[0]);
    }

    /// <summary>
    /// The 8th is a Sunday, which .NET numbers 0, so simply stepping back by the day number and
    /// adding one would give the 9th instead of the 2nd. The 2nd is itself a Monday and must map to
    /// itself.
    /// </summary>
    [Theory]
    [InlineData(2026, 3, 8, 2026, 3, 2)]
    [InlineData(2026, 3, 2, 2026, 3, 2)]
    [InlineData(2026, 3, 4, 2026, 3, 2)]
    public void The_weekly_check_is_the_midnight_of_the_weeks_monday(int y, int m, int d, int my, int mm, int md)
    {
        _ = new RulesFixture(new DateTimeOffset(y, m, d, 15, 30, 0, TimeSpan.Zero));
        var account = new myAccount();
        account.GetAccountInfo();

        Assert.Equal(new DateTime(my, mm, md).Ticks, account.account.mInfo!.weeklyCheckTime);
        Assert.Equal(new DateTime(y, m, d).Ticks, account.account.mInfo.dayCheckTime);
    }

    [Fact]
    public void Local_user_ids_are_ten_distinct_characters_never_the_last_of_the_alphabet()
    {
        _ = new RulesFixture();
        // The ids are drawn at random, so two hundred are checked to give a repeated character or
        // a 9 a fair chance to show up.
        for (var i = 0; i < 200; i++)
        {
            var id = OptionSetting.btnInitPass_Click();
            Assert.Matches(new Regex("^S-[A-Z0-8]{10}$"), id);
            Assert.Equal(10, id[2..].Distinct().Count());
        }
    }

    [Fact]
    public void A_damaged_record_is_kept_aside_and_the_last_good_copy_is_used()
    {
        var fixture = new RulesFixture();
        var (account, _, _) = LoadAll();
        // Track 1012 differs from the default 1000, so the final check tells the recovered record
        // from a fresh default one.
        GV.gCurrentTrackId = 1012;
        account.SaveAccountInfo();
        var good = fixture.Store.GetString("Account");
        // An asterisk is not a base64 character, so decoding this text has to fail.
        fixture.Store.SetString("Account", "not*base64");
        var recovery = new FakeRecovery(good);
        GameStores.Recovery = recovery;

        var again = new myAccount();
        again.GetAccountInfo();

        Assert.Equal(("Account", "not*base64"), (recovery.QuarantinedKey, recovery.QuarantinedText));
        Assert.Equal(1012, GV.gCurrentTrackId);
    }

    [Fact]
    public void A_save_point_batch_writes_the_store_once()
    {
        var fixture = new RulesFixture();
        var (account, res, other) = LoadAll();
        var before = fixture.Store.SaveCount;
        // Disposing the batch at the end of the block does the single write; the saves inside must
        // leave SaveCount as it was.
        using (GameStores.Batch())
        {
            res.SaveMyResource();
            account.SaveAccountInfo();
            other.saveOtherInfo();
            Assert.Equal(before, fixture.Store.SaveCount);
        }

        Assert.Equal(before + 1, fixture.Store.SaveCount);
    }

    [Fact]
    public void Saving_every_record_writes_the_store_once()
    {
        var fixture = new RulesFixture();
        (myAccount.instance, myRes.instance, OtherManger.instance) = LoadAll();
        // SaveRecords takes no arguments and works on the static instances, so all four records
        // are put in place first; LoadAll supplies the other three.
        PVPmgr.instance = new PVPmgr();
        var before = fixture.Store.SaveCount;

        AccountManager.SaveRecords();

        Assert.Equal(before + 1, fixture.Store.SaveCount);
        Assert.True(fixture.Store.HasKey(PVPmgr.Key));
    }

    /// <summary>
    /// Gives the same text for whatever key is asked and keeps the key and text of the latest
    /// quarantine, so the test can check what was set aside.
    /// </summary>
    private sealed class FakeRecovery(string good) : IRecordRecovery
    {
        public string? QuarantinedKey { get; private set; }

        public string? QuarantinedText { get; private set; }

        public string? LastGoodText(string key) => good;

        public void Quarantine(string key, string damagedText, Exception error)
        {
            QuarantinedKey = key;
            QuarantinedText = damagedText;
        }
    }
}
