/*
 * Checks the evolution popup, evoPopCtrl, and the price curve in PvpParts. A popup test first sets
 * the badges, and where needed the cubes and the row's chances, then opens the popup with
 * EvoResult. OnRight puts in a cube, OnOk pays and rolls, and the result arrives through the
 * callback collected in Answers. The nested EvolutionRig adds one D car and the popup's widgets to
 * a CollectionRig.
 */
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game.Tests.pvp_collection;

public sealed class EvolutionTests
{
    [Fact]
    public void A_first_evolution_costs_the_class_price_and_badges_equal_to_it_are_enough()
    {
        var rig = new EvolutionRig();
        var price = PvpClasses.Row(PvpClasses.D).EvoPrice;
        rig.Collection.Profile.mBadgeCount = price;

        rig.Popup.EvoResult(0, 0, rig.Answers.Add);

        Assert.Equal(price, rig.Popup.buyBagde);
        Assert.True(rig.Popup.upBtn!.Interactable);
        rig.Popup.OnOk();
        Assert.Equal(0, rig.Collection.Profile.mBadgeCount);
        // The roll uses the chance from the loaded table, so the test counts the answers and
        // leaves open whether the evolution succeeded.
        Assert.Single(rig.Answers);
    }

    [Fact]
    public void Later_stars_cost_more_along_the_class_curve()
    {
        _ = new CollectionRig();
        var row = PvpClasses.Row(PvpClasses.D);
        // The price grows by price * 2^EvoPrice_X * EvoPrice_V / 1000 for star 2, and the cast
        // cuts off the fraction. With a price of 100, an exponent of 1 and a factor of 50 that is
        // 100 + 10 = 110.
        var expected = (int)(row.EvoPrice + (row.EvoPrice * MathF.Pow(2, row.EvoPrice_X) * row.EvoPrice_V * 0.001f));

        Assert.Equal(expected, PvpParts.EvolutionPrice(PvpClasses.D, 2));
    }

    [Fact]
    public void Cubes_raise_the_chance_past_100_at_the_last_press_and_then_it_always_succeeds()
    {
        var rig = new EvolutionRig();
        var row = PvpClasses.Row(PvpClasses.D);
        (row.Evocube_Percent_D, row.Evocube_Percent_Add) = (40, 10);
        rig.Collection.Profile.mEvoCubeCount = 10;
        rig.Collection.Profile.mBadgeCount = 1000;
        rig.Popup.EvoResult(0, 0, rig.Answers.Add);

        // From 40% in steps of 10, six cubes reach exactly 100% and the button still shows. The
        // seventh press is accepted as well, takes the sum to 110 while the label stays at "100%",
        // and then hides the button.
        for (var i = 0; i < 6; i++)
        {
            rig.Popup.OnRight();
        }

        Assert.True(rig.Popup.rightBtn!.Visible);
        Assert.Equal("100%", rig.Popup.lbPer!.Text);
        rig.Popup.OnRight();
        Assert.False(rig.Popup.rightBtn.Visible);
        Assert.Equal("100%", rig.Popup.lbPer.Text);
        // The label already counts the cubes put in, 10 - 7 = 3, before OnOk; the profile is
        // compared after it.
        Assert.Equal("3", rig.Popup.myEvoCube!.Text);
        rig.Popup.OnOk();

        Assert.Equal([true], rig.Answers);
        Assert.Equal(3, rig.Collection.Profile.mEvoCubeCount);
    }

    [Fact]
    public void A_failed_evolution_spends_badges_and_cubes_and_adds_no_star()
    {
        var rig = new EvolutionRig();
        // With the base chance and the gain per cube both zero, the roll fails whatever the random
        // number is, even with a cube in.
        var row = PvpClasses.Row(PvpClasses.D);
        (row.Evocube_Percent_D, row.Evocube_Percent_Add) = (0, 0);
        rig.Collection.Profile.mEvoCubeCount = 2;
        rig.Collection.Profile.mBadgeCount = 500;
        rig.Popup.EvoResult(0, 0, rig.Answers.Add);
        rig.Popup.OnRight();

        rig.Popup.OnOk();

        Assert.Equal([false], rig.Answers);
        Assert.Equal(1, rig.Collection.Profile.mEvoCubeCount);
        Assert.Equal(500 - rig.Popup.buyBagde, rig.Collection.Profile.mBadgeCount);
        Assert.Equal(evoPopCtrl.Failed, rig.Popup.mSuccess);
    }

    [Fact]
    public void Back_answers_no_once_charges_nothing_and_gives_the_slot_back_shortly()
    {
        var rig = new EvolutionRig();
        var lobbyBack = new Action(static () => { });
        // The handler has to be in the slot before EvoResult, because the popup takes the slot
        // over and must later return this same delegate.
        rig.Collection.Lobby.Manager.OnBack = lobbyBack;
        rig.Collection.Profile.mBadgeCount = 500;
        rig.Popup.EvoResult(0, 0, rig.Answers.Add);

        GameManager.RunAndClearBack();
        // Pressing OK after Back must neither answer a second time nor take badges.
        rig.Popup.OnOk();
        // The back slot is returned with a short delay, so the test lets 0.2 seconds pass before
        // it looks.
        rig.Collection.Lobby.Wait(0.2);

        Assert.Equal([false], rig.Answers);
        Assert.Equal(500, rig.Collection.Profile.mBadgeCount);
        Assert.Same(lobbyBack, rig.Collection.Lobby.Manager.OnBack);
    }

    private sealed class EvolutionRig
    {
        public EvolutionRig()
        {
            Collection = new CollectionRig();
            // This car sits at index 0 of the profile's list, which the EvoResult(0, 0, ...) calls
            // rely on.
            Collection.Own(PvpClasses.D).bodyLv = 5;
            Popup = new SceneObject(Collection.Runtime, "Evolution").AddComponent<evoPopCtrl>();
            Popup.panel = new UiNode("Evo");
            Popup.leftBtn = new Button("Left");
            Popup.rightBtn = new Button("Right");
            Popup.upBtn = new Button("Up");
            Popup.lbPer = new Label("Per");
            Popup.lbCube = new Label("Cube");
            Popup.myEvoCube = new Label("Left");
            Popup.lbBadge = new Label("Badge");
        }

        public CollectionRig Collection { get; }

        public evoPopCtrl Popup { get; }

        public List<bool> Answers { get; } = [];
    }
}
