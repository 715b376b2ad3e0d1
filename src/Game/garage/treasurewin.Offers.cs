using System.Globalization;

namespace Yorbline.Game;

#pragma warning disable CS8981
/// <summary>The offer list: three materials for sale, their detail and purchase, and the refresh with its cool-down.</summary>
public sealed partial class treasurewin
#pragma warning restore CS8981
{
    /// <summary>Loads the stored offers, or draws and stores a new set, and shows them with nothing picked.</summary>
    public void refreshMatList()
    {
        GarageNodes.Enable(refreshButton, GameUI.checkCoin(REFRESHCOIN));
        var store = GameStores.Encrypted;
        if (MaterialOffers.Read(store.HasKey(MaterialOffers.Key) ? store.GetString(MaterialOffers.Key) : null) is not { } offers)
        {
            offers = MaterialOffers.Draw(Runtime.Random, Resources.prestigeCount);
            store.SetString(MaterialOffers.Key, MaterialOffers.Write(offers));
        }

        buyMatId = offers;
        for (var i = 0; i < MaterialOffers.Count; i++)
        {
            ShowOffer(i, plainPrice: true);
        }

        selectMatIndex = -1;
        EnableOffers();
        GarageNodes.Show(btnBuy, false);
    }

    /// <summary>Opens the offer list in place of the inventory, with the refresh button's face by the cool-down.</summary>
    public void OnMatBuy()
    {
        EnsureStarted();
        ShowDefaultInfo();
        GarageNodes.Show(btnUp, false);
        GarageNodes.Show(btnBuy, false);
        GarageNodes.Show(matScroll, false);
        GarageNodes.Show(matbuyInfo, false);
        GarageNodes.Show(btnBack, true);
        GarageNodes.Show(matList, true);
        foreach (var offer in matButtons)
        {
            GarageNodes.Enable(offer, true);
        }

        var stamp = AccountRecord.materialRefreshTime;
        if (stamp == 0 || !CoolDownRunning(stamp))
        {
            GarageNodes.Enable(refreshButton, true);
            ShowRefreshFace(free: true);
            bTime = false;
            return;
        }

        ShowRefreshFace(free: false);
        GarageNodes.Enable(refreshButton, GameUI.checkCoin(REFRESHCOIN));
        bTime = true;
    }

    /// <summary>Goes back from the offers to the inventory.</summary>
    public void OnMatBack()
    {
        GarageNodes.Show(btnUp, true);
        GarageNodes.Show(btnBack, false);
        GarageNodes.Show(matList, false);
        OnInit();
        GarageNodes.Show(matScroll, true);
        ClearRowMarkers();
        ShowDefaultInfo();
        GarageNodes.Show(matbuyInfo, false);
        EnableOffers();
    }

    /// <summary>Picks offer <paramref name="idx"/> and shows its detail with the buy button.</summary>
    public void OnBuyMatItem(int idx)
    {
        if (idx < 0 || idx >= MaterialOffers.Count)
        {
            return;
        }

        selectMatIndex = idx;
        GarageNodes.Show(defaultInfo, false);
        GarageNodes.Show(matInfo, false);
        var row = epicStorage.MatGet(buyMatId[idx]);
        ShowMaterial(matbuyInfo, row, MaterialRules.StarGrade(buyMatId[idx]), "Label_text");
        GarageNodes.Show(matbuyInfo, true);
        ShowPrice(btnBuy, "icon_Coin", GameUI.MoneyText(row.Buy_Mat), row.Up_Unit, NutCheck(row.Up_Unit, row.Buy_Mat));
        GarageNodes.Show(btnBuy, true);
        EnableOffers();
        GarageNodes.Enable(matButtons[idx], false);
        GarageNodes.Show(matButtons[idx]?.FindChild("Select"), true);
    }

    /// <summary>
    /// Buys the picked offer after the player's yes, while a slot is free; a full inventory gets its notice.
    /// The yes holds only while the nuts still cover the price and a slot is still free.
    /// </summary>
    public void OnSelectMatBuy()
    {
        if (selectMatIndex < 0)
        {
            return;
        }

        var resources = Resources;
        if (resources.listMat.Count >= resources.currentInvenCount)
        {
            Ui.OnFullInven(static _ => { }, 0d);
            return;
        }

        GarageNodes.Show(btnBuy, false);
        var slot = selectMatIndex;
        var row = epicStorage.MatGet(buyMatId[slot]);
        Ui.OnUseMat(
            yes => BuyAnswered(yes, slot, row),
            row.Buy_Mat,
            () => NutCheck(row.Up_Unit, row.Buy_Mat) && Resources.listMat.Count < Resources.currentInvenCount);
    }

    /// <summary>A free refresh starts the cool-down; during it a refresh costs coins after the player's yes.</summary>
    public void OnMatRefresh()
    {
        if (bTime)
        {
            Ui.OnMatRefresh(PaidRefreshAnswered, REFRESHCOIN);
            return;
        }

        var end = GameClock.LocalNow() + RefreshCoolDown;
        AccountRecord.materialRefreshTime = GameClock.ToStamp(end);
        adTime = AccountManager.converterTimeStamp(AccountRecord.materialRefreshTime);
        GarageNodes.Enable(refreshButton, GameUI.checkCoin(REFRESHCOIN));
        ShowRefreshFace(free: false);
        bTime = true;
        Redraw();
    }

    private static bool CoolDownLeft(DateTime end, out TimeSpan left)
    {
        left = end - GameClock.LocalNow();
        return left.TotalSeconds > 0d && left.TotalSeconds <= LongestCoolDownSeconds;
    }

    private bool CoolDownRunning(long stamp)
    {
        try
        {
            adTime = AccountManager.converterTimeStamp(stamp);
        }
        catch (ArgumentException)
        {
            // A stamp outside the calendar can only be damage; the free refresh is offered again.
            return false;
        }

        var left = adTime - GameClock.LocalNow();
        return left.TotalSeconds >= 0d && left.TotalSeconds <= LongestCoolDownSeconds;
    }

    private void CountDown()
    {
        if (!CoolDownLeft(adTime, out cTime))
        {
            bTime = false;
            GarageNodes.Enable(refreshButton, true);
            ShowRefreshFace(free: true);
            return;
        }

        // The label changes once a second; writing it only then keeps the fixed steps free of new strings.
        var shown = ((int)cTime.TotalMinutes * 60) + cTime.Seconds;
        if (shown == shownSeconds)
        {
            return;
        }

        shownSeconds = shown;
        UpgradeRow.Write(lbTime, string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", cTime.Minutes, cTime.Seconds));
    }

    private void ShowRefreshFace(bool free)
    {
        shownSeconds = -1;
        GarageNodes.Show(freeObj, free);
        GarageNodes.Show(useCoinObj, !free);
    }

    private void PaidRefreshAnswered(bool yes)
    {
        if (!yes)
        {
            return;
        }

        Ui.minusCoinNoCounting(REFRESHCOIN);
        Redraw();
    }

    private void Redraw()
    {
        GameStores.Encrypted.DeleteKey(MaterialOffers.Key);
        refreshMatList();
        GarageNodes.Show(matbuyInfo, false);
        GarageNodes.Show(defaultInfo, true);
    }

    private void BuyAnswered(bool yes, int slot, epicStorage.MatItem row)
    {
        if (!yes)
        {
            GarageNodes.Show(btnBuy, true);
            return;
        }

        DiscardList();
        GarageNodes.Show(defaultInfo, true);
        GarageNodes.Show(matInfo, false);
        GarageNodes.Show(matbuyInfo, false);
        addMatList(slot, row);
        selectMatIndex = -1;
        EnableOffers();
        var picture = row.Img_Name.ToString(CultureInfo.InvariantCulture);
        ApplySideEffects(picture);
        LogEvent("OnbuyMat", "buyMat");
    }

    /// <summary>Adds the bought material, takes its price and puts a new offer in its place.</summary>
    private void addMatList(int slot, epicStorage.MatItem row)
    {
        Resources.listMat.Add(MaterialRules.NewRecord(row));
        NutsMinus(row.Up_Unit, row.Buy_Mat);
        resouceCheck();
        buyMatId[slot] = MaterialOffers.Replace(Runtime.Random, Resources.prestigeCount, buyMatId, slot);
        GameStores.Encrypted.SetString(MaterialOffers.Key, MaterialOffers.Write(buyMatId));
        ShowOffer(slot, plainPrice: false);
    }

    private void ShowOffer(int i, bool plainPrice)
    {
        if (matButtons[i] is not { } offer)
        {
            return;
        }

        var id = buyMatId[i];
        var row = epicStorage.MatGet(id);
        SetSprite(offer, "icon_Mat", MaterialRules.IconName(row.Img_Name.ToString(CultureInfo.InvariantCulture), MaterialRules.StarGrade(id)));
        SetSprite(offer, "icon_Nut", MaterialRules.NutSprite(row.Up_Unit));
        var price = plainPrice ? row.Buy_Mat.ToString(CultureInfo.InvariantCulture) : GameUI.MoneyText(row.Buy_Mat);
        GarageNodes.SetText(offer, "Label_Num", price);
        GarageNodes.SetTextId(offer, "Label_Name", row.Text_Name);
        ShowStars(offer.FindChild("Star"), MaterialRules.StarGrade(id));
    }
}
