using System.Globalization;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The merge page of the inventory: the target is the car centred on the owned page; material cars are picked
/// from a carousel of the others (never the target or the main car, each once) and the chance is shown.
/// </summary>
public sealed partial class invenWinCtrl
{
    /// <summary>List index of the car centred in the merge carousel; -1 while none.</summary>
    public int composeCarIndex = -1;

    /// <summary>The chosen material cars by list index, in the order chosen.</summary>
    public List<int> mListCom = [];

    /// <summary>The chance shown, in percent, at most 100.</summary>
    public float xPer;

    /// <summary>A merge is under way.</summary>
    public bool bCompos;

    /// <summary>The merge carousel, null while none is built.</summary>
    public ScrollView? composeScroll;

    /// <summary>Makes the merge carousel under the merge page.</summary>
    public Func<UiNode, ScrollView>? makeComposeList;

    /// <summary>Makes a merge slot for a list index.</summary>
    public Func<int, UiNode>? makeComposeSlot;

    /// <summary>Fills the target panel from a car.</summary>
    public Action<PVPCarInfo>? showTarget;

    /// <summary>The chance text.</summary>
    public Label? lbPer;

    /// <summary>Buttons of the merge page.</summary>
    public Button? btnComposeOk, btnUpLoad, btnUnSelect;

    // The target is held as its record too, so it stays the same car whatever list positions change.
    private PVPCarInfo? composeTarget;

    /// <summary>Opens the merge page for the centred car.</summary>
    public void OnCompose()
    {
        var cars = Profile.mListPVP;
        if (selectCarIndex < 0 || selectCarIndex >= cars.Count || cars[selectCarIndex].carClass >= PvpClasses.SS)
        {
            return;
        }

        for (var i = 0; i < tabs.Length; i++)
        {
            SetEnabled(tabs[i], true);
            Shown(pages[i], false);
            Shown(tabs[i], i == OwnedPage);
        }

        DropMergeList();
        composeTarget = cars[selectCarIndex];
        var slots = 0;
        if (makeComposeList is not null && makeComposeSlot is not null && pages[MergePage] is { } page)
        {
            composeScroll = makeComposeList(page);
            var list = composeScroll;
            list.OnCenteredChanged = i => changeComposeValue(NameAt(list, i));
            for (var i = 0; i < cars.Count; i++)
            {
                if (i == selectCarIndex || i == Profile.pvpMainCarIndex)
                {
                    continue;
                }

                var slot = makeComposeSlot(i);
                slot.Name = i.ToString("D2", CultureInfo.InvariantCulture);
                Shown(slot.Find("Select"), false);
                list.Content.Add(slot);
                slots++;
            }
        }

        Shown(btnUpLoad, slots > 0);
        Shown(btnUnSelect, false);
        Shown(btnComposeOk, false);
        showTarget?.Invoke(composeTarget);
        Shown(pages[MergePage], true);
        pageShown?.Invoke(MergePage);
        if (composeScroll is { } built && slots > 0)
        {
            built.CenterOn(0, animate: false);
            changeComposeValue(built.Items[0].Name);
        }
    }

    /// <summary>The merge carousel reports the car that reached its centre.</summary>
    public void changeComposeValue(string name)
    {
        if (!int.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index))
        {
            return;
        }

        if (index == selectCarIndex || index == Profile.pvpMainCarIndex)
        {
            Shown(btnComposeOk, false);
            Shown(btnUpLoad, false);
            Shown(btnUnSelect, false);
        }
        else
        {
            var chosen = mListCom.Contains(index);
            Shown(btnComposeOk, mListCom.Count > 0);
            Shown(btnUpLoad, !chosen);
            Shown(btnUnSelect, chosen);
        }

        composeCarIndex = index;
    }

    /// <summary>Adds the centred car to the materials; a car already chosen, the target or the main car is not added.</summary>
    public void OnUpLoad()
    {
        if (!PvpMerge.CanAdd(Profile, selectCarIndex, mListCom, composeCarIndex))
        {
            return;
        }

        Shown(SlotOf(composeCarIndex)?.Find("Select"), true);
        mListCom.Add(composeCarIndex);
        CheckPercentClass(mListCom);
        Shown(btnUnSelect, true);
        Shown(btnUpLoad, false);
        Shown(btnComposeOk, true);
    }

    /// <summary>Takes the centred car out of the materials.</summary>
    public void OnUnSelect()
    {
        if (!mListCom.Remove(composeCarIndex))
        {
            return;
        }

        Shown(SlotOf(composeCarIndex)?.Find("Select"), false);
        Shown(btnUnSelect, false);
        Shown(btnUpLoad, true);
        CheckPercentClass(mListCom);
        Shown(btnComposeOk, mListCom.Count > 0);
    }

    /// <summary>Computes and shows the chance of a list of materials.</summary>
    public void CheckPercentClass(IReadOnlyList<int> materials)
    {
        ArgumentNullException.ThrowIfNull(materials);
        var cars = Profile.mListPVP;
        var chance = composeTarget is null ? 0f : PvpMerge.Chance(composeTarget, materials.Select(m => cars[m]));
        xPer = materials.Count == 0 ? 0f : Math.Min(chance, PvpMerge.MaxShownChance);
        if (lbPer is not null)
        {
            lbPer.Text = PvpMerge.ChanceText(chance, materials.Count);
        }
    }

    /// <summary>Starts the merge of the chosen materials.</summary>
    public void OnCompeletCom()
    {
        if (composeCarIndex < 0 || mListCom.Count == 0 || bCompos || composeTarget is null)
        {
            return;
        }

        var target = Profile.mListPVP.IndexOf(composeTarget);
        if (target < 0)
        {
            return;
        }

        bCompos = true;
        host?.OnCompose(target, [.. mListCom], _ => MergeAnswered());
    }

    private void MergeAnswered()
    {
        DropOwnedList();
        RefreshCounts();
        OnInit();
        bCompos = false;
        host?.CarInfoStatus();
    }

    private void BindMerge()
    {
        Bind(btnComposeOk, OnCompeletCom);
        Bind(btnUpLoad, OnUpLoad);
        Bind(btnUnSelect, OnUnSelect);
    }

    private void DropMergeList()
    {
        composeScroll?.Parent?.Remove(composeScroll);
        composeScroll = null;
        composeCarIndex = -1;
        xPer = 0f;
        mListCom.Clear();
        if (lbPer is not null)
        {
            lbPer.Text = PvpMerge.ChanceText(0f, 0);
        }
    }

    private UiNode? SlotOf(int index) =>
        composeScroll?.Content.Children.FirstOrDefault(c => c.Name == index.ToString("D2", CultureInfo.InvariantCulture));
}
