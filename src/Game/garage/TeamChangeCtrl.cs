using System.Numerics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The crew and sponsor window. Its crew tab is a carousel of the eight pit crews: make an owned crew current,
/// or buy the crew after the last one bought for exp. The sponsor tab lives in the other half of this class.
/// </summary>
public sealed partial class TeamChangeCtrl : Component
{
    /// <summary>The crew tab button.</summary>
    public const int CrewTabButton = 0;

    /// <summary>The sponsor tab button.</summary>
    public const int SponsorTabButton = 1;

    /// <summary>The back button.</summary>
    public const int BackButton = 2;

    /// <summary>The crew buy button.</summary>
    public const int CrewBuyButton = 3;

    /// <summary>The contract button.</summary>
    public const int ContractButton = 4;

    /// <summary>The contract timer.</summary>
    public const int ContractTimer = 5;

    /// <summary>The crew select button.</summary>
    public const int CrewSelectButton = 6;

    /// <summary>Achievement line of crew purchases.</summary>
    public const int CrewPurchaseLine = 3;

    /// <summary>Epic part that lowers crew prices.</summary>
    public const int PriceEpic = 4005;

    /// <summary>First material that lowers crew prices.</summary>
    public const int PriceMaterial = 4150;

    /// <summary>The window's buttons, by the indices above.</summary>
    public UiNode?[] btns = new UiNode?[7];

    /// <summary>The crew tab's page.</summary>
    public UiNode? crewTeam;

    /// <summary>The sponsor tab's page.</summary>
    public UiNode? sponTeam;

    /// <summary>The crew carousel; child i of its content is crew 2000 + i.</summary>
    public ScrollView? crewList;

    /// <summary>The row of 8 crew dots.</summary>
    public UiNode? dots2;

    /// <summary>The in-use label.</summary>
    public UiNode? labelUsed;

    /// <summary>The contract timer's text; set once the first opening is done.</summary>
    public Label? lbTime;

    /// <summary>The upgrade gauge of the centred owned crew.</summary>
    public UiNode? gage;

    /// <summary>The gauge's fill.</summary>
    public Image? spBar;

    /// <summary>The gauge's percentage.</summary>
    public Label? lbBar;

    /// <summary>After a reset the next opening returns to the crew tab.</summary>
    public bool bpre1;

    /// <summary>After a reset the next visit of the sponsor tab scrolls its list back.</summary>
    public bool bpre2;

    /// <summary>The centred crew id; 0 until a crew slot is centred.</summary>
    public int mCrew;

    private static myInfo Info => myAccount.instance?.account.mInfo
        ?? throw new InvalidOperationException("The career record is not loaded.");

    private static GameUI Ui => GameUI.instance;

    private IReadOnlyList<UiNode> CrewSlots => crewList?.Content.Children ?? [];

    /// <summary>Builds or refreshes the window each time it opens.</summary>
    public void setInitStatus()
    {
        if (lbTime is null)
        {
            lbTime = btns[ContractTimer]?.Find("Label_Time") as Label ?? new Label("Label_Time");
            Bind(CrewTabButton, OnTeam);
            Bind(SponsorTabButton, OnSponser);
            Bind(BackButton, OnBack);
            OnTeam();
            bTime = false;
            Bind(CrewBuyButton, OnTeamChange);
            Bind(ContractButton, OnContract);
            Bind(CrewSelectButton, OnTeamSelect);
            GarageNodes.Show(btns[ContractButton], false);
            GarageNodes.Show(btns[CrewBuyButton], false);
            BindSponsorButtons();
            if (crewList is not null)
            {
                CarouselCentre.Bind(crewList, changeCrewValue);
            }

            GarageNodes.Mark(dots2, Info.currentCrewId - crewteamSlot.FirstCrew, GarageNodes.CurrentMark, true);
            MarkActiveSponsor();
        }

        for (var i = 0; i < CrewSlots.Count; i++)
        {
            crewteamSlot.setCrewSlot(CrewSlots[i], i, Info);
        }

        Invoke(nameof(centerOnSlot), centerOnSlot, CarouselCentre.CentreDelaySeconds);
    }

    /// <summary>After a reset the window opens on the crew tab.</summary>
    public void resetInitStatus()
    {
        if (bpre1)
        {
            bpre1 = false;
            OnTeam();
        }
    }

    /// <summary>The reset on every return to the training track.</summary>
    public void resetStatus()
    {
        GarageNodes.ClearAll(dots2, GarageNodes.CurrentMark);
        GarageNodes.ClearAll(dots1, GarageNodes.CurrentMark);
        GarageNodes.Mark(dots2, Info.currentCrewId - crewteamSlot.FirstCrew, GarageNodes.CurrentMark, true);
        bpre1 = true;
        bpre2 = true;
    }

    /// <summary>Springs the crew carousel to the current crew.</summary>
    public void centerOnSlot() => CarouselCentre.CentreOn(crewList, Info.currentCrewId - crewteamSlot.FirstCrew);

    /// <summary>Shows the crew tab.</summary>
    public void OnTeam()
    {
        GarageNodes.Enable(btns[CrewTabButton], false);
        GarageNodes.Enable(btns[SponsorTabButton], true);
        GarageNodes.Show(crewTeam, true);
        GarageNodes.Show(sponTeam, false);
    }

    /// <summary>Shows the sponsor tab, its marks refreshed, scrolled back after a reset.</summary>
    public void OnSponser()
    {
        GarageNodes.Enable(btns[CrewTabButton], true);
        GarageNodes.Enable(btns[SponsorTabButton], false);
        GarageNodes.Show(crewTeam, false);
        GarageNodes.Show(sponTeam, true);
        checkSponStatus();
        if (bpre2)
        {
            bpre2 = false;
            CarouselCentre.CentreOn(sponList, 0);
        }
    }

    /// <summary>Refreshes every crew slot's state.</summary>
    public void setInit2Status()
    {
        for (var i = 0; i < CrewSlots.Count; i++)
        {
            crewteamSlot.setCrewStatus(CrewSlots[i], i, Info);
        }
    }

    /// <summary>A crew slot reached the centre: the tab offers what fits that crew.</summary>
    public void changeCrewValue(string name)
    {
        if (GarageNodes.IdOf(name, crewteamSlot.FirstCrew, crewteamSlot.LastCrew) is not { } crewId)
        {
            return;
        }

        mCrew = crewId;
        var info = Info;
        GarageNodes.ClearAll(dots2, GarageNodes.CentredMark);
        GarageNodes.Mark(dots2, crewId - crewteamSlot.FirstCrew, GarageNodes.CentredMark, true);
        if (crewId == info.currentCrewId)
        {
            GarageNodes.Mark(dots2, crewId - crewteamSlot.FirstCrew, GarageNodes.CurrentMark, true);
        }

        var owned = info.mCrewList.Find(c => c.crewID == crewId);
        if (owned is not null)
        {
            GarageNodes.Show(btns[CrewBuyButton], false);
            var current = crewId == info.currentCrewId;
            GarageNodes.Show(btns[CrewSelectButton], !current);
            GarageNodes.Show(labelUsed, current);
            ShowGauge(owned);
            return;
        }

        GarageNodes.Show(labelUsed, false);
        GarageNodes.Show(btns[CrewSelectButton], false);
        GarageNodes.Show(gage, false);
        if (crewId != crewteamSlot.LastBought(info) + 1)
        {
            GarageNodes.Show(btns[CrewBuyButton], false);
            return;
        }

        var price = NextCrewPrice(crewId);
        var affordable = GameUI.checkBigExp(price);
        GarageNodes.Show(btns[CrewBuyButton], true);
        GarageNodes.SetText(btns[CrewBuyButton], "Label_Num", GameUI.MoneyText(price));
        GarageNodes.Enable(btns[CrewBuyButton], affordable);
        var slot = CrewSlots.FirstOrDefault(s => s.Name == GarageNodes.Text(crewId));
        carSlot.Tint(slot, "Main_BG", affordable ? crewteamSlot.CrewRed : carSlot.SlotGrey);
    }

    /// <summary>Buys the centred next crew after the player's yes.</summary>
    public void OnTeamChange()
    {
        if (GV.boostPress || mCrew == 0)
        {
            return;
        }

        var crewId = mCrew;
        var price = NextCrewPrice(crewId);
        Ui.buyCrewPopup(
            yes =>
            {
                BuyCrew(yes, crewId, price);
                Ui.btnCheckCrewExp();
                Ui.changecrewbuyDollar();
            },
            crewId,
            price);
    }

    /// <summary>Makes the centred owned crew the current crew.</summary>
    public void OnTeamSelect()
    {
        var info = Info;
        var crew = info.mCrewList.Find(c => c.crewID == mCrew);
        if (crew is not null)
        {
            GarageNodes.Show(labelUsed, true);
            GarageNodes.Mark(dots2, info.currentCrewId - crewteamSlot.FirstCrew, GarageNodes.CurrentMark, false);
            info.mCrewInfo = crew;
            info.currentCrewId = crew.crewID;
            Ui.RedressTrackCrew();
            Ui.changeCrew();
            setInit2Status();
            GarageNodes.Mark(dots2, info.currentCrewId - crewteamSlot.FirstCrew, GarageNodes.CurrentMark, true);
            PlayComplete();
            ShowGauge(crew);
        }

        GarageNodes.Show(btns[CrewSelectButton], false);
    }

    /// <summary>Runs and empties the back slot.</summary>
    public void OnBack() => GameManager.RunAndClearBack();

    /// <summary>The upgrade gauge of an owned crew: its five skill levels over their limits.</summary>
    public static float changeCrewUpgradeValue(CrewInfo crew)
    {
        ArgumentNullException.ThrowIfNull(crew);
        return GarageFormulas.CrewUpgradeRatio(crew, crewStorage.Get(crew.crewID));
    }

    /// <summary>The exp price of a crew: its factors, lowered by epic part 4005 and materials 4150 to 4154.</summary>
    public static BigInteger NextCrewPrice(int crewId)
    {
        var row = crewStorage.Get(crewId);
        var resources = myRes.instance?.mRes ?? throw new InvalidOperationException("The resource record is not loaded.");
        return GarageFormulas.BuyPrice(
            row.Buy_Dollar,
            row.Buy_Dollar_X,
            p => AbilityFormulas.getEpicMinusAbility(p, PriceEpic, resources.listEpicSet1.ConvertAll(static e => new OwnedEpic(e.epicId, e.epiclv))),
            p => AbilityFormulas.getMaterialMinusAbility4150(p, PriceMaterial, resources.listMat.ConvertAll(static m => new OwnedMaterial(m.MatID, m.MatLv, m.Up_Max, m.Stat_Default, m.Up_Stat))));
    }

    private void BuyCrew(bool yes, int crewId, BigInteger price)
    {
        var info = Info;

        // The answer may come after the crew was bought another way; it is neither granted nor paid twice.
        if (!yes || crewId != crewteamSlot.LastBought(info) + 1 || !Ui.TryPayExp(price))
        {
            GarageNodes.Show(btns[CrewBuyButton], crewId == crewteamSlot.LastBought(info) + 1);
            return;
        }

        GarageNodes.Mark(dots2, info.currentCrewId - crewteamSlot.FirstCrew, GarageNodes.CurrentMark, false);
        info.currentCrewId = crewId;
        GarageNodes.Mark(dots2, crewId - crewteamSlot.FirstCrew, GarageNodes.CurrentMark, true);
        Ui.IncreaseOtherAchievement(CrewPurchaseLine, crewId);
        var crew = new CrewInfo { crewID = crewId };
        crew.init();
        info.mCrewInfo = crew;
        info.mCrewList.Add(crew);
        setInit2Status();
        Ui.RedressTrackCrew();
        Ui.changeCrew();
        GarageNodes.Show(btns[CrewBuyButton], false);
        GarageNodes.Show(labelUsed, true);
        PlayComplete();
        ShowGauge(crew);
    }

    private void ShowGauge(CrewInfo crew)
    {
        var ratio = changeCrewUpgradeValue(crew);
        if (spBar is not null)
        {
            spBar.FillAmount = ratio;
        }

        if (lbBar is not null)
        {
            lbBar.Text = GarageFormulas.GaugeText(ratio);
        }

        GarageNodes.Show(gage, true);
    }

    private static void PlayComplete() => AccountManager.instance.audio?.playComplete();

    private void Bind(int index, Action handler) => Bind(btns[index], handler);

    private static void Bind(UiNode? node, Action handler)
    {
        if (node is Button button)
        {
            button.OnClick = handler;
        }
    }
}
