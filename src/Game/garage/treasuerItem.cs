using System.Globalization;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

// The row keeps the name the materials page knows it by.
#pragma warning disable CS8981
/// <summary>
/// One inventory row of four slots, named by its row number ("00", "01" …). A slot shows an owned material,
/// an empty unlocked slot that opens the offers, or the one slot that can be bought.
/// </summary>
public sealed class treasuerItem
#pragma warning restore CS8981
{
    private readonly UiNode row;
    private bool bound;

    /// <summary>A row over its node, answering to the page that owns it.</summary>
    public treasuerItem(UiNode row, treasurewin window)
    {
        this.row = row ?? throw new ArgumentNullException(nameof(row));
        _twin = window ?? throw new ArgumentNullException(nameof(window));
    }

    /// <summary>The page that owns the row.</summary>
    public treasurewin _twin { get; }

    /// <summary>Fills the four slots from the owned materials and the unlocked slot count.</summary>
    public void OnSlotInit(treasurewin window)
    {
        ArgumentNullException.ThrowIfNull(window);
        if (!bound)
        {
            Bind();
        }

        var resources = myRes.instance?.mRes ?? throw new InvalidOperationException("The resource record is not loaded.");
        var rowNumber = int.Parse(row.Name, NumberStyles.None, CultureInfo.InvariantCulture);
        for (var i = 0; i < MaterialRules.SlotsPerRow && i < row.Children.Count; i++)
        {
            var slot = row.Children[i];
            var s = (rowNumber * MaterialRules.SlotsPerRow) + i;
            var own = slot.FindChild("Own");
            GarageNodes.Show(own?.FindChild("Select"), false);
            var owned = s < resources.currentInvenCount && s < resources.listMat.Count;
            GarageNodes.Show(own, owned);
            GarageNodes.Show(slot.FindChild("Plus"), s == resources.currentInvenCount);
            GarageNodes.Show(slot.FindChild("Own_Slot"), s < resources.currentInvenCount && !owned);
            if (owned)
            {
                var material = resources.listMat[s];
                treasurewin.SetSprite(own, "icon", MaterialRules.IconName(material.MatImg, material.starLv));
                GarageNodes.SetText(own, "Label_LV", MaterialRules.LevelText(material.MatLv));
                treasurewin.ShowStars(own?.FindChild("Star"), material.starLv);
            }
        }
    }

    /// <summary>Hides the four selection marks.</summary>
    public void OnSlotReset()
    {
        for (var i = 0; i < MaterialRules.SlotsPerRow && i < row.Children.Count; i++)
        {
            GarageNodes.Show(row.Children[i].FindChild("Own")?.FindChild("Select"), false);
        }
    }

    /// <summary>Opens the detail of the material in slot <paramref name="i"/> and marks the slot.</summary>
    public void OnOwn(int i)
    {
        var own = row.Children[i].FindChild("Own");
        _twin.OnDetailInfo(row.Name, i, own?.FindChild("Label_LV") as Label);
        GarageNodes.Show(own?.FindChild("Select"), true);
    }

    /// <summary>Offers one more slot.</summary>
    public void OnPlus(int i)
    {
        _ = i;
        _twin.OnAddInven();
    }

    /// <summary>Opens the offers from an empty slot.</summary>
    public void OnOwnSlot(int i)
    {
        _ = i;
        _twin.OnMatBuy();
    }

    private void Bind()
    {
        bound = true;
        for (var i = 0; i < MaterialRules.SlotsPerRow && i < row.Children.Count; i++)
        {
            var index = i;
            var slot = row.Children[i];
            Bind(slot.FindChild("Own"), () => OnOwn(index));
            Bind(slot.FindChild("Plus"), () => OnPlus(index));
            Bind(slot.FindChild("Own_Slot"), () => OnOwnSlot(index));
        }
    }

    private static void Bind(UiNode? node, Action action)
    {
        if (node is Button button)
        {
            button.OnClick = action;
        }
    }
}
