/*
 * Drives the nickname and flag components on a PvpRig and reads what they store in its profile;
 * the gauge tests call PvpGauges on cars built by hand. For a nickname, SetLoad prepares the
 * panel, OnChange and onSubmit decide whether the button can be used, and OnChangeNick stores the
 * text. For a flag, OnInit marks an entry, OnUpPartPress moves the mark and OnChangeFlag stores
 * the choice.
 */
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using Yorbline.Game.Tests.PvpRaces;

namespace Yorbline.Game.Tests.PvpCollection;

/// <summary>The nickname panel, the flag chooser and the level gauge.</summary>
public sealed class PvpProfileChoiceTests
{
    /// <summary>
    /// Both limits are inclusive: 2 and 14 characters pass, while 0, 1 and 15 leave the old
    /// nickname in place.
    /// </summary>
    [Theory]
    [InlineData("A", false, "Old nick")]
    [InlineData("Ab", true, "Ab")]
    [InlineData("Fourteen chars", true, "Fourteen chars")]
    [InlineData("Fifteen chars!!", false, "Old nick")]
    [InlineData("", false, "Old nick")]
    public void A_nick_of_2_to_14_characters_can_be_confirmed(string typed, bool confirmable, string stored)
    {
        var rig = new PvpRig();
        rig.Profile.userNick = "Old nick";
        var holder = new SceneObject(rig.Runtime, "nick");
        var nick = holder.AddComponent<nickCtrl>();
        var confirm = new Button("loadbtn");
        nick.loadbtn = confirm;
        nick.SetLoad();
        Assert.False(confirm.Interactable);

        nick.OnChange(typed);
        nick.onSubmit(typed);
        Assert.Equal(confirmable, confirm.Interactable);
        // OnChangeNick is called only when the button could be pressed, as a player would be able
        // to do.
        if (confirm.Interactable)
        {
            nick.OnChangeNick();
        }

        Assert.Equal(stored, rig.Profile.userNick);
    }

    /// <summary>
    /// The stored "kr" is the third entry, index 2. An empty flag matches no entry, so nothing is
    /// marked (-1), yet confirming stores "us".
    /// </summary>
    [Theory]
    [InlineData("kr", 2, "kr")]
    [InlineData("", -1, "us")]
    public void The_chooser_marks_the_stored_flag_and_confirming_without_a_press_keeps_it(string stored, int marked, string confirmed)
    {
        var rig = new PvpRig();
        rig.Profile.userFlag = stored;
        var entries = new UiNode("Flags");
        foreach (var code in new[] { "us", "de", "kr" })
        {
            // Add returns the node it was given, so the hidden marker lands under the entry and is
            // later read as its Children[0].
            entries.Add(new UiNode(flagCtrl.EntryPrefix + code)).Add(new UiNode("Marker") { Visible = false });
        }

        var chooser = new SceneObject(rig.Runtime, "flags").AddComponent<flagCtrl>();
        chooser.entries = entries;

        chooser.OnInit();
        Assert.Equal(marked, entries.Children.ToList().FindIndex(static e => e.Children[0].Visible));
        chooser.OnChangeFlag();

        Assert.Equal(confirmed, rig.Profile.userFlag);
    }

    [Fact]
    public void A_pressed_flag_is_the_only_one_marked_and_reopening_keeps_the_press()
    {
        var rig = new PvpRig();
        rig.Profile.userFlag = "us";
        var entries = new UiNode("Flags");
        foreach (var code in new[] { "us", "de" })
        {
            entries.Add(new UiNode(flagCtrl.EntryPrefix + code)).Add(new UiNode("Marker") { Visible = false });
        }

        var chooser = new SceneObject(rig.Runtime, "flags").AddComponent<flagCtrl>();
        chooser.entries = entries;
        chooser.OnInit();
        chooser.OnUpPartPress(1);
        // Opening again must not fall back to the stored "us": the mark stays on "de", while the
        // profile is unchanged because OnChangeFlag was not called.
        chooser.OnInit();

        Assert.Equal([false, true], entries.Children.Select(static e => e.Children[0].Visible));
        Assert.Equal("us", rig.Profile.userFlag);
    }

    /// <summary>
    /// Only the piece between the first and second underscore counts, so "Flag_pt_br" gives "pt"; a
    /// name without an underscore gives an empty code.
    /// </summary>
    [Theory]
    [InlineData("Flag_kr", "kr")]
    [InlineData("Flag_pt_br", "pt")]
    [InlineData("Flag", "")]
    public void The_code_is_the_part_of_the_entry_name_after_the_first_underscore(string name, string code) =>
        Assert.Equal(code, flagCtrl.CodeOf(name));

    /// <summary>
    /// The caps add up to 5 * 25 + 2 * 15 = 155 levels. A single level is 1/155, about 0.65
    /// percent, and shows as "1%".
    /// </summary>
    [Theory]
    [InlineData(25, 25, 25, 25, 25, 15, 15, "100%", 1f)]
    [InlineData(1, 0, 0, 0, 0, 0, 0, "1%", 1f / 155f)]
    [InlineData(0, 0, 0, 0, 0, 0, 0, "0%", 0f)]
    public void The_level_gauge_counts_every_part_level_against_all_parts_at_their_caps(int body, int engine, int tire, int gearbox, int intake, int power, int time, string text, float fill)
    {
        var car = new PVPCarInfo { bodyLv = body, engineLv = engine, tireLv = tire, gearBoxLv = gearbox, intakeLv = intake, bsPowerLv = power, bsTimeLv = time };

        Assert.Equal(fill, PvpGauges.LevelFill(car), 5);
        Assert.Equal(text, PvpGauges.LevelText(car));
    }

    [Fact]
    public void Stat_gauges_stop_growing_at_the_part_caps_and_weight_follows_the_minus_multiplier()
    {
        _ = new PvpRig();
        var row = PvpRig.Row();
        var capped = new PVPCarInfo { carID = PvpRig.Car, bodyLv = 25, engineLv = 25, tireLv = 25, gearBoxLv = 25, intakeLv = 25, bsPowerLv = 15, bsTimeLv = 15 };
        // Each level here lies above its cap, so every stat must come out the same as for the
        // capped car.
        var beyond = new PVPCarInfo { carID = PvpRig.Car, bodyLv = 30, engineLv = 40, tireLv = 26, gearBoxLv = 99, intakeLv = 31, bsPowerLv = 16, bsTimeLv = 20 };

        var atCaps = PvpGauges.Stats(capped, row, plus: 1.2f, minus: 0.8f);
        var past = PvpGauges.Stats(beyond, row, plus: 1.2f, minus: 0.8f);
        var bare = PvpGauges.Stats(new PVPCarInfo { carID = PvpRig.Car }, row, plus: 1f, minus: 0.5f);

        Assert.Equal(atCaps, past);
        // Each body level takes G_BodyToWeight off the weight, and the minus multiplier is applied
        // to what is left after 25 levels.
        Assert.Equal((row.G_Weight - (25 * row.G_BodyToWeight)) * 0.8f, atCaps.Weight.Value, 3);
        Assert.Equal(row.G_Power * 1f, bare.Power.Value, 3);
        Assert.Equal(row.G_Weight * 0.5f, bare.Weight.Value, 3);
        // The row value is scaled by 0.001 to get seconds, so 3000 would read as 3.
        Assert.Equal(row.G_BoostTime * 0.001f, bare.BoostSeconds, 4);
        Assert.Equal(row.G_Power_Max, bare.Power.Max);
    }
}
