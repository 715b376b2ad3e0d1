using System.Collections.ObjectModel;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The sponsor tab: a timed contract paid in coins, at most three hours on the clock that changes of the
/// device clock cannot move; or a permanent sponsor bought once from the store and chosen at any time.
/// </summary>
public sealed partial class TeamChangeCtrl
{
    /// <summary>No sponsor.</summary>
    public const int NoSponsor = 5000;

    /// <summary>Epic part whose ability lowers contract prices.</summary>
    public const int ContractEpic = 4007;

    /// <summary>Store ids of the permanent sponsors are this followed by the sponsor id.</summary>
    public const string ProductPrefix = AccountManager.ProductPrefix;

    /// <summary>Text keys of the permanent sponsors' store prices.</summary>
    public static readonly ReadOnlyDictionary<int, string> SponsorPriceTexts = new(new Dictionary<int, string>
    {
        [5001] = "18506",
        [5002] = "18513",
        [5003] = "18514",
        [5004] = "18515",
        [5005] = "18508",
    });

    /// <summary>The row of 5 sponsor dots.</summary>
    public UiNode? dots1;

    /// <summary>The sponsor list; child i of its content is sponsor 5001 + i.</summary>
    public ScrollView? sponList;

    /// <summary>Buys the centred sponsor from the store.</summary>
    public Button? cashBtn;

    /// <summary>Chooses the centred bought sponsor as the permanent sponsor.</summary>
    public Button? selectBtn;

    /// <summary>The restore button; it offers nothing.</summary>
    public Button? restoreBtn;

    /// <summary>The countdown of a contract runs.</summary>
    public bool bTime;

    /// <summary>The running contract's end.</summary>
    public DateTime sponTime;

    /// <summary>Time left on the contract, worked out at every fixed step.</summary>
    public TimeSpan cTime;

    /// <summary>The centred sponsor id; 0 until a sponsor slot is centred.</summary>
    public int mSpon;

    /// <summary>The contract length in seconds while a contract is being signed.</summary>
    public int mSTime;

    private static OtherClass Other => OtherManger.instance?.other
        ?? throw new InvalidOperationException("The sponsor record is not loaded.");

    private IReadOnlyList<UiNode> SponsorSlots => sponList?.Content.Children ?? [];

    /// <summary>A sponsor slot reached the centre: the tab offers what fits that sponsor.</summary>
    public void changeSponValue(string name)
    {
        if (GarageNodes.IdOf(name, sponteamSlot.FirstSponsor, sponteamSlot.LastSponsor) is not { } sponsor)
        {
            return;
        }

        mSpon = sponsor;
        GarageNodes.MarkAlone(dots1, DotOf(sponsor), GarageNodes.CentredMark);
        checkCashButton(sponsor);
        var bought = Bought(sponsor);
        var chosen = Other.mForeverSpon;
        if (bought && chosen == sponsor)
        {
            GarageNodes.Show(selectBtn, false);
            GarageNodes.Show(btns[ContractButton], false);
            GarageNodes.Show(btns[ContractTimer], false);
            GarageNodes.Mark(dots1, DotOf(sponsor), GarageNodes.CurrentMark, true);
        }
        else if (bought)
        {
            GarageNodes.Show(selectBtn, true);
            GarageNodes.Show(btns[ContractButton], false);
            GarageNodes.Show(btns[ContractTimer], false);
        }
        else
        {
            GarageNodes.Show(selectBtn, false);
            sponcheck(sponsor);
        }
    }

    /// <summary>Shows the store button with its price for a sponsor not yet bought.</summary>
    public void checkCashButton(int sponsor)
    {
        var bought = Bought(sponsor);
        GarageNodes.Show(cashBtn, !bought);
        if (!bought)
        {
            setSponPrice(sponsor);
        }
    }

    /// <summary>Writes the store price of a sponsor on the store button; any other id leaves it empty.</summary>
    public void setSponPrice(int sponsor)
    {
        if (cashBtn?.Find("Label_Cash_Num") is not Label label)
        {
            return;
        }

        if (SponsorPriceTexts.TryGetValue(sponsor, out var key))
        {
            label.TextId = key;
        }
        else
        {
            label.Text = string.Empty;
        }
    }

    /// <summary>The contract offer of a sponsor not bought: its timer while it runs, else its price and length.</summary>
    public void sponcheck(int sponsor)
    {
        var info = Info;
        if (info.currentSponId != NoSponsor)
        {
            GarageNodes.Show(btns[ContractButton], false);
            var contracted = sponsor == info.currentSponId;
            GarageNodes.Show(btns[ContractTimer], contracted);
            if (contracted)
            {
                if (!bTime)
                {
                    bTime = true;
                    sponTime = AccountManager.converterTimeStamp(info.lastContractTime);
                }

                GarageNodes.Mark(dots1, DotOf(sponsor), GarageNodes.CurrentMark, true);
            }

            return;
        }

        var price = ContractPrice(sponsor);
        var button = btns[ContractButton];
        GarageNodes.Show(button, true);
        GarageNodes.SetText(button, "Label_Num", Utility.FormatPriceValuedouble(price));
        GarageNodes.Enable(button, GameUI.checkCoin(price));
        GarageNodes.SetText(button, "Label", GarageFormulas.ContractLengthText(sponStorage.Get(sponsor).Contract_Period_Coin));
        GarageNodes.Show(btns[ContractTimer], false);
    }

    /// <summary>Signs a timed contract with the centred sponsor after the player's yes.</summary>
    public void OnContract()
    {
        if (GV.boostPress || mSpon == 0)
        {
            return;
        }

        var sponsor = mSpon;
        var price = ContractPrice(sponsor);
        Ui.OnUseCoin(yes => SignContract(yes, sponsor, price), price);
    }

    /// <summary>Buys the centred sponsor for good from the store.</summary>
    public void OnBuySponsor()
    {
        if (mSpon == 0)
        {
            return;
        }

        var sponsor = mSpon;
        GarageNodes.Show(cashBtn, false);
        AccountManager.instance.googleCashSponsor(ok => SponsorBought(sponsor, ok), ProductPrefix + GarageNodes.Text(sponsor));
    }

    /// <summary>Chooses the centred bought sponsor as the permanent sponsor; a running contract ends without refund.</summary>
    public void onSponsorSelect()
    {
        if (mSpon == 0 || !Bought(mSpon))
        {
            return;
        }

        GarageNodes.Show(selectBtn, false);
        Choose(mSpon);
    }

    /// <summary>The restore button offers nothing.</summary>
    public void onResotre()
    {
    }

    /// <summary>Marks the sponsor in effect in the list.</summary>
    public void checkSponStatus()
    {
        var active = Ui.checkSponID();
        foreach (var slot in SponsorSlots)
        {
            GarageNodes.Show(slot, "Info_Selected", slot.Name == GarageNodes.Text(active));
        }
    }

    /// <inheritdoc/>
    protected override void FixedUpdate()
    {
        if (!bTime)
        {
            return;
        }

        cTime = sponTime - GameClock.LocalNow();
        if (cTime > TimeSpan.Zero)
        {
            if (lbTime is not null)
            {
                lbTime.Text = GarageFormulas.TimeLeftText(cTime);
            }

            return;
        }

        var info = Info;
        if (info.currentSponId != NoSponsor)
        {
            GarageNodes.Mark(dots1, DotOf(info.currentSponId), GarageNodes.CurrentMark, false);
        }

        info.currentSponId = NoSponsor;
        info.lastContractTime = 0;
        GarageNodes.Show(btns[ContractButton], true);
        GarageNodes.Show(btns[ContractTimer], false);
        bTime = false;
        SponsorChanged();
    }

    private void BindSponsorButtons()
    {
        Bind(cashBtn, OnBuySponsor);
        Bind(selectBtn, onSponsorSelect);
        Bind(restoreBtn, onResotre);
        if (sponList is not null)
        {
            CarouselCentre.Bind(sponList, changeSponValue);
            for (var i = 0; i < SponsorSlots.Count; i++)
            {
                sponteamSlot.setSponSlot(SponsorSlots[i], i);
            }
        }
    }

    private void MarkActiveSponsor()
    {
        var active = Ui.checkSponID();
        if (active != NoSponsor)
        {
            GarageNodes.Mark(dots1, DotOf(active), GarageNodes.CurrentMark, true);
        }
    }

    private void SignContract(bool yes, int sponsor, double price)
    {
        var info = Info;

        // Signed once, with nothing else under contract, and only paid while the coins still exceed the price.
        if (!yes || info.currentSponId != NoSponsor || Bought(sponsor) || !Ui.TryPayCoins(price))
        {
            return;
        }

        GarageNodes.Show(btns[ContractButton], false);
        GarageNodes.Show(btns[ContractTimer], true);
        info.currentSponId = sponsor;
        Other.mForeverSpon = NoSponsor;

        // A contract longer than the clock accepts would end the moment it was paid for.
        mSTime = Math.Min(sponStorage.Get(sponsor).Contract_Period_Coin, (int)GameUI.LongestContract.TotalSeconds);
        sponTime = GameClock.LocalNow().AddSeconds(mSTime);
        info.lastContractTime = GameClock.ToStamp(sponTime);
        bTime = true;
        SponsorChanged();
        GarageNodes.ClearAll(dots1, GarageNodes.CurrentMark);
        GarageNodes.MarkAlone(dots1, DotOf(sponsor), GarageNodes.CurrentMark);
        PlayComplete();
    }

    private void SponsorBought(int sponsor, bool ok)
    {
        Ui.cashResult(ok);
        if (!ok)
        {
            GarageNodes.Show(cashBtn, true);
            return;
        }

        var bought = Other.mySponsor ??= [];
        if (!bought.Contains(sponsor))
        {
            bought.Add(sponsor);
        }

        Choose(sponsor);
    }

    private void Choose(int sponsor)
    {
        bTime = false;
        GarageNodes.Show(btns[ContractButton], false);
        GarageNodes.Show(btns[ContractTimer], false);
        Other.mForeverSpon = sponsor;
        var info = Info;
        info.currentSponId = NoSponsor;
        info.lastContractTime = 0;
        SponsorChanged();
        GarageNodes.ClearAll(dots1, GarageNodes.CurrentMark);
        GarageNodes.MarkAlone(dots1, DotOf(sponsor), GarageNodes.CurrentMark);
        PlayComplete();
    }

    /// <summary>The list, the track, the lobby picture and the HUD's stats follow the sponsor now in effect.</summary>
    private void SponsorChanged()
    {
        checkSponStatus();
        Ui.RedressTrackForSponsor();
        Ui.changeSpon();
        GV.changeUserFlag = true;
    }

    private static double ContractPrice(int sponsor)
    {
        var resources = myRes.instance?.mRes ?? throw new InvalidOperationException("The resource record is not loaded.");
        var fraction = AbilityFormulas.getEpicSet1Ability(ContractEpic, resources.listEpicSet1.ConvertAll(static e => new OwnedEpic(e.epicId, e.epiclv)));
        return GarageFormulas.ContractPrice(sponStorage.Get(sponsor).Buy_Coin, fraction);
    }

    private static bool Bought(int sponsor) => Other.mySponsor?.Contains(sponsor) ?? false;

    private static int DotOf(int sponsor) => sponsor - sponteamSlot.FirstSponsor;
}
