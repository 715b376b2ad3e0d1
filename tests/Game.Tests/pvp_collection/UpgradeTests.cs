/*
 * Checks the price of part upgrades, their payment in cubes, the gates between levels, and the
 * upgrade window built on these rules. The rule tests call PvpParts directly; the window tests use
 * UpgradeRig, whose rows are indexed by part number. A part climbs through OnUpPartPress until it
 * meets a gate, OnStarUpPress then asks the host, and a yes adds the star that lets it climb on.
 * Cubes are held in the static GV.bigCube, so they are set before the window is opened.
 */
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game.Tests.pvp_collection;

public sealed class UpgradeTests
{
    /// <summary>
    /// Exact halves go to the even neighbour: 12.5 gives 12 but 13.5 gives 14. Other fractions go
    /// to the nearest whole number.
    /// </summary>
    [Theory]
    [InlineData(12.5f, 12)]
    [InlineData(13.5f, 14)]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(123456.75f, 123457)]
    public void A_cost_is_paid_in_whole_cubes_rounded_half_to_even(float cost, int cubes) =>
        Assert.Equal(cubes, (int)PvpParts.Cubes(cost));

    [Fact]
    public void Cubes_equal_to_the_cost_are_refused_and_one_more_is_enough()
    {
        _ = new CollectionRig();
        GV.bigCube = 4;
        // A cost of 3.5 is rounded to 4 before the comparison, and the balance must exceed it: 4
        // is refused, while 5 pays and leaves 1.
        Assert.False(PvpParts.CubesSuffice(3.5f));
        GV.bigCube = 5;
        Assert.True(PvpParts.PayCubes(3.5f));
        Assert.Equal(1, (int)GV.bigCube);
    }

    [Fact]
    public void The_cost_grows_with_the_level_from_the_row_curve()
    {
        _ = new CollectionRig();
        var row = carStatus.Get(3000);
        var car = new PVPCarInfo { carID = 3000, engineLv = 2 };
        // The curve is added to the row price. With a price of 10, X = 2 and V = 100 it gives 10 +
        // 10 * 4 * 0.1 = 14. The body at level 0 costs the bare row price.
        var expected = row.UpPrice_Engine + (row.UpPrice_Engine * MathF.Pow(2, (2 + row.UpPrice_X) * 0.5f) * row.UpPrice_V * 0.001f);

        Assert.Equal(row.UpPrice_Body, PvpParts.Cost(car, 0));
        Assert.Equal(expected, PvpParts.Cost(car, 1));
    }

    /// <summary>
    /// A gate stands at level 5 with no star and is gone with one star. Level 0 is no gate, and at
    /// the cap (25 for part 0, 15 for parts 5 and 6) the part counts as full, even with a star
    /// fewer than its fives.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false, false)]
    [InlineData(0, 5, 0, true, false)]
    [InlineData(0, 5, 1, false, false)]
    [InlineData(0, 25, 4, false, true)]
    [InlineData(5, 10, 1, true, false)]
    [InlineData(5, 15, 2, false, true)]
    [InlineData(6, 15, 3, false, true)]
    public void Every_fifth_level_is_a_gate_below_the_cap(int part, int level, int stars, bool gate, bool full)
    {
        var car = new PVPCarInfo();
        // RaiseLevel does not stop at gates, so the levels can be raised first and the stars
        // afterwards.
        for (var i = 0; i < level; i++)
        {
            PvpParts.RaiseLevel(car, part);
        }

        for (var i = 0; i < stars; i++)
        {
            PvpParts.RaiseStars(car, part);
        }

        Assert.Equal((gate, full), (PvpParts.AtGate(car, part), PvpParts.AtCap(car, part)));
    }

    [Fact]
    public void A_part_climbs_to_its_gate_evolves_and_climbs_on()
    {
        var rig = new UpgradeRig();
        var car = rig.Rig.Own(PvpClasses.D);
        car.bodyLv = 4;
        GV.bigCube = 1_000_000;
        rig.Window.OnInit();

        rig.Press(0);
        Assert.Equal(5, car.bodyLv);
        Assert.False(rig.Row(0).partUpButton!.Visible);
        Assert.True(rig.Row(0).partStarButton!.Visible);
        // At the gate a press changes nothing, although there are plenty of cubes.
        rig.Press(0);
        Assert.Equal(5, car.bodyLv);

        rig.Window.OnStarUpPress(0);
        Assert.Equal("evolve 0", rig.Rig.Host.Asked[^1]);
        // The star is checked after the host's yes; OnStarUpPress itself only puts the question.
        rig.Rig.Host.Answer(true);
        Assert.Equal(1, car.bodyStar);
        rig.Press(0);

        Assert.Equal(6, car.bodyLv);
        Assert.Equal("LV.6", rig.Row(0).lvLabel!.Text);
    }

    [Fact]
    public void A_part_at_its_cap_shows_full_and_no_button()
    {
        var rig = new UpgradeRig();
        var car = rig.Rig.Own(PvpClasses.D);
        car.bsPowerLv = 15;
        car.bsPowerStar = 2;
        GV.bigCube = 1_000_000;
        rig.Window.OnInit();

        var row = rig.Row(PvpParts.BoostPower);
        Assert.Equal((true, false, false), (row.maxLabel!.Visible, row.partUpButton!.Visible, row.partStarButton!.Visible));
        rig.Press(PvpParts.BoostPower);
        Assert.Equal(15, car.bsPowerLv);
    }

    [Fact]
    public void Switching_the_main_car_shows_its_own_rows_at_once()
    {
        var rig = new UpgradeRig();
        rig.Rig.Own(PvpClasses.D).engineLv = 3;
        rig.Rig.Own(PvpClasses.D).engineLv = 10;
        rig.Window.OnInit();
        Assert.Equal("LV.3", rig.Row(1).lvLabel!.Text);

        rig.Rig.Profile.pvpMainCarIndex = 1;
        // The second car stands at level 10 without stars, so its row must switch to the star
        // button as well as to the new level.
        rig.Window.SelectedCarInfo();

        Assert.Equal("LV.10", rig.Row(1).lvLabel!.Text);
        Assert.True(rig.Row(1).partStarButton!.Visible);
    }

    private sealed class UpgradeRig
    {
        public UpgradeRig()
        {
            Rig = new CollectionRig();
            Window = new SceneObject(Rig.Runtime, "Upgrade").AddComponent<upgradeWinCtrl>();
            Window.host = Rig.Host;
            // The rows are wired before OnInit fills them. With returns a more general type, so
            // the up button is cast back to Button.
            Window.rows = [.. Enumerable.Range(0, PvpParts.Count).Select(static i => new PvpPartRow
            {
                partUpButton = new Button("Up").With(new Label("Label_Num")) as Button,
                partStarButton = new Button("Star"),
                maxLabel = new UiNode("Full"),
                partGage = new Image("Gage"),
                lvLabel = new Label("Level"),
            })];
        }

        public CollectionRig Rig { get; }

        public upgradeWinCtrl Window { get; }

        public PvpPartRow Row(int part) => Window.rows[part];

        public void Press(int part) => Window.OnUpPartPress(part);
    }
}
