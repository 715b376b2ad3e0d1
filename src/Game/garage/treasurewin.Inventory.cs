using System.Globalization;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

#pragma warning disable CS8981
/// <summary>The inventory: its rows of slots, the owned material's detail, its upgrade and sale, and the slot purchase.</summary>
public sealed partial class treasurewin
#pragma warning restore CS8981
{
    /// <summary>Builds the inventory list when there is none, else clears the slot marks; shows the nut balances.</summary>
    public void OnInit()
    {
        EnsureStarted();
        if (matScroll is null && scrollPrefabs is not null && listHolder is not null)
        {
            matScroll = listHolder.Add(scrollPrefabs());
            mGrid = matScroll is ScrollView scroll ? scroll.Content : matScroll.Children.FirstOrDefault();
        }

        var count = MaterialRules.RowCount(Resources.currentInvenCount);
        if (rows.Count > 0)
        {
            foreach (var row in rows.Take(count))
            {
                row.OnSlotReset();
            }
        }
        else if (mGrid is not null && slotPrefabs is not null)
        {
            for (var r = 0; r < count; r++)
            {
                var node = mGrid.Add(slotPrefabs());
                node.Name = r.ToString("D2", CultureInfo.InvariantCulture);
                var row = new treasuerItem(node, this);
                rows.Add(row);
                row.OnSlotInit(this);
            }
        }

        resouceCheck();
    }

    /// <summary>Shows the owned material of slot <paramref name="idx"/> of the row named <paramref name="rowName"/>.</summary>
    public void OnDetailInfo(string rowName, int idx, Label? levelLabel)
    {
        ClearRowMarkers();
        if (!int.TryParse(rowName, NumberStyles.None, CultureInfo.InvariantCulture, out var rowNumber))
        {
            return;
        }

        var index = (rowNumber * MaterialRules.SlotsPerRow) + idx;
        var list = Resources.listMat;
        if (index < 0 || index >= list.Count)
        {
            return;
        }

        matIndex = index;
        lbMatLv = levelLabel;
        var material = list[index];
        matUp = material.MatID;
        GarageNodes.Show(matInfo, true);
        GarageNodes.Show(defaultInfo, false);
        GarageNodes.Show(matbuyInfo, false);
        ShowMaterial(matInfo, epicStorage.MatGet(material.MatID), material.starLv, "Label_Text", material.MatImg);
        ShowOwned(material);
    }

    /// <summary>Raises the material in the detail one level for the cost last shown, while the nuts cover it.</summary>
    public void OnMatUpgrade()
    {
        if (Shown() is not { } material || material.MatLv >= material.Up_Max)
        {
            return;
        }

        if (!NutCheck(material.Up_Unit, matUpNuts))
        {
            // The nuts were spent elsewhere since the price was shown; nothing is raised unpaid.
            ShowOwned(material);
            return;
        }

        material.MatLv += 1;
        NutsMinus(material.Up_Unit, matUpNuts);
        UpgradeRow.Write(lbMatLv, MaterialRules.LevelText(material.MatLv));
        resouceCheck();
        ShowOwned(material);
        if (material.MatImg is "4107" or "4108")
        {
            Ui.OnTeamInfoRefresh();
        }

        if (material.MatImg == TrackRewardPicture)
        {
            Ui.trackWin?.resetTrackValue();
        }
    }

    /// <summary>Sells the material in the detail after the player's yes, for a fifth of what it cost.</summary>
    public void OnMatSell()
    {
        if (Shown() is not { } material)
        {
            return;
        }

        var value = MaterialRules.SaleValue(material);
        Ui.OnUseSellMat(yes => SellAnswered(yes, material, value), material.Up_Unit, value);
    }

    /// <summary>Offers one more inventory slot for coins; each slot bought makes the next dearer.</summary>
    public void OnAddInven()
    {
        var resources = Resources;
        var price = MaterialRules.SlotPrice(epicStorage.MatGet(MaterialRules.SlotPriceRow).Inven_Coin, resources.invenLevel);
        Ui.OnAddInvenPop(yes => SlotAnswered(yes, price), price);
    }

    private const string TrackRewardPicture = "4103";

    private void SlotAnswered(bool yes, int price)
    {
        if (!yes)
        {
            return;
        }

        Ui.minusCoinNoCounting(price);
        DiscardList();
        var resources = Resources;
        resources.currentInvenCount += 1;
        resources.invenLevel += 1;
        OnInit();
        LogEvent("OnbuyInven", "buyInven");
    }

    private void SellAnswered(bool yes, MatInfo material, decimal value)
    {
        // The record itself is removed, not whatever has come to stand at its index.
        if (!yes || !Resources.listMat.Remove(material))
        {
            return;
        }

        DiscardList();
        OnInit();
        ShowDefaultInfo();
        NutsPlus(material.Up_Unit, value);
        resouceCheck();
        ApplySideEffects(material.MatImg);
        LogEvent("OnsellMat", "sellMat");
    }

    private void ApplySideEffects(string? picture)
    {
        if (picture == TrackRewardPicture)
        {
            Ui.trackWin?.resetTrackValue();
        }
        else if (picture is "4107" or "4108")
        {
            Ui.OnTeamInfoRefresh();
        }
    }

    private MatInfo? Shown()
    {
        var list = Resources.listMat;
        return matIndex >= 0 && matIndex < list.Count && list[matIndex].MatID == matUp ? list[matIndex] : null;
    }

    /// <summary>The level, stat, gauge and upgrade price of the owned material in the detail.</summary>
    private void ShowOwned(MatInfo material)
    {
        GarageNodes.SetText(matInfo, "Label_StatusNum", MaterialRules.StatText(material.MatImg, MaterialRules.StatValue(material)));
        GarageNodes.SetText(matInfo, "Label_LV", MaterialRules.LevelText(MaterialRules.ShownLevel(material)));
        var gauge = matInfo?.FindChild("Gage") as ILevelGauge;
        var full = matInfo?.FindChild("Label_Full");
        if (material.MatLv >= material.Up_Max)
        {
            gauge?.Show(1f, 1f);
            GarageNodes.Show(upgradeButton, false);
            GarageNodes.Show(full, true);
            return;
        }

        var max = (float)material.Up_Max;
        gauge?.Show(material.MatLv / max, (material.MatLv + 1) / max);
        GarageNodes.Show(full, false);
        GarageNodes.Show(upgradeButton, true);
        matUpNuts = MaterialRules.UpgradeCost(material);
        ShowPrice(upgradeButton, "icon", Utility.ChangeMoney(matUpNuts.ToString(CultureInfo.InvariantCulture)), material.Up_Unit, NutCheck(material.Up_Unit, matUpNuts));
    }

    private void ClearRowMarkers()
    {
        foreach (var row in rows)
        {
            row.OnSlotReset();
        }
    }

    /// <summary>Drops the inventory list; the next <see cref="OnInit"/> builds a fresh one.</summary>
    private void DiscardList()
    {
        if (matScroll is not null)
        {
            listHolder?.Remove(matScroll);
        }

        matScroll = null;
        mGrid = null;
        rows.Clear();
    }

    /// <summary>The icon, stars, name and description of a material in a detail panel.</summary>
    private static void ShowMaterial(UiNode? panel, epicStorage.MatItem row, int star, string descriptionName, string? picture = null)
    {
        picture ??= row.Img_Name.ToString(CultureInfo.InvariantCulture);
        SetSprite(panel, "icon", MaterialRules.IconName(picture, star));
        ShowStars(panel?.FindChild("Star"), star);
        GarageNodes.SetTextId(panel, "Label_Name", row.Text_Name);
        GarageNodes.SetTextId(panel, descriptionName, row.Text_Description);
    }

    /// <summary>Shows star marker j (from 1) of a row of five while the grade reaches it.</summary>
    internal static void ShowStars(UiNode? stars, int grade)
    {
        for (var j = 1; j <= (stars?.Children.Count ?? 0); j++)
        {
            stars!.Children[j - 1].Visible = grade >= j;
        }
    }

    /// <summary>Puts the picture of that name into the image at the path, when both are there.</summary>
    internal static void SetSprite(UiNode? node, string path, string picture)
    {
        if (node?.Find(path) is Image image && Picture(picture) is { } sprite)
        {
            image.Sprite = sprite;
        }
    }

    private static Sprite? Picture(string name) =>
        Engine.Scenes.Runtime.Current.GetService<IPictureSource>()?.Picture(name);

    private static void ShowPrice(Button? button, string iconPath, string amount, int nutKind, bool affordable)
    {
        if (button is null)
        {
            return;
        }

        SetSprite(button, iconPath, MaterialRules.NutSprite(nutKind));
        GarageNodes.SetText(button, "Label_Num", amount);
        button.Interactable = affordable;
        (button as IPriceTag)?.Show(amount, affordable);
    }
}
