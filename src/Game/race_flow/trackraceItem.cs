using System.Globalization;

namespace Yorbline.Game;

/// <summary>One cup of the ladder: the states of its five slots, their rewards and its cleared cover.</summary>
public sealed class trackraceItem
{
    private readonly CupView view;
    private int first;

    /// <summary>Wraps the cup's parts.</summary>
    public trackraceItem(CupView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        this.view = view;
    }

    /// <summary>The cup's parts.</summary>
    public CupView View => view;

    /// <summary>The cup's cleared cover is shown.</summary>
    public bool AllCleared => view.AllClear.Visible;

    /// <summary>Builds cup <paramref name="idx"/>: slot presses select through the ladder, then rewards and states.</summary>
    public void setSlot(int idx, trackraceCtrl obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        first = TrackLadder.FirstOfCup(idx);
        view.Root.Name = Id(first);
        for (var j = 0; j < view.raceItem.Count; j++)
        {
            var name = Id(first + j);
            var slot = view.raceItem[j];
            slot.Root.Name = name;
            slot.Root.OnClick = () => obj.setSelect(name);
        }

        ChangeTrackReward(first);
        setTrackStatusItem(first);
        if (view.TrackName is not null)
        {
            view.TrackName.TextId = Id(trackStorage.Get(first).Track_ID + trackraceCtrl.TrackNameTextOffset);
        }
    }

    /// <summary>Each slot locked, cleared or to race against the newest open track; the cover when all are cleared.</summary>
    public void setTrackStatusItem(int m)
    {
        var info = Info;
        var ladderCleared = myAccount.instance?.account.bTrackClear ?? false;
        for (var j = 0; j < view.raceItem.Count; j++)
        {
            var slot = view.raceItem[j];
            var state = TrackLadder.StateOf(m + j, info.currentTrack, ladderCleared);
            slot.Locked.Visible = state == SlotState.Locked;
            slot.Cleared.Visible = state == SlotState.Cleared;
            slot.Race.Visible = state == SlotState.Race;
            slot.Select.Visible = state == SlotState.Race;
        }

        view.AllClear.Visible = TrackLadder.CupCleared(TrackLadder.CupOf(m), info.currentTrack, ladderCleared);
    }

    /// <summary>Each slot's win reward with its bonus, laps and miles.</summary>
    public void ChangeTrackReward(int m)
    {
        for (var j = 0; j < view.raceItem.Count; j++)
        {
            var slot = view.raceItem[j];
            var row = trackStorage.Get(m + j);
            var reward = row.RewardD1Big;
            var epic = GameUI.getPercentage(reward, GameUI.RewardEpicAbility());
            var material = GameUI.getPercentage(reward, GameUI.RewardMaterialAbility());
            if (slot.RewardAdd is { } add)
            {
                add.Visible = !(epic.IsZero && material.IsZero);
                if (add.Visible)
                {
                    var bonus = epic + GameUI.getPercentage(reward + epic, GameUI.RewardMaterialAbility());
                    add.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", GameUI.MoneyText(bonus));
                }
            }

            Write(slot.Reward, GameUI.MoneyText(reward));
            Write(slot.Laps, row.Rotation_Num.ToString("N0", CultureInfo.InvariantCulture));
            Write(slot.Miles, string.Format(CultureInfo.InvariantCulture, "{0:00}Miles", MilesOf(row)));
        }
    }

    /// <summary>Lights the slot's selection; false, lighting nothing, while the cup is covered.</summary>
    public bool setSelect(string id)
    {
        if (AllCleared)
        {
            return false;
        }

        foreach (var slot in view.raceItem)
        {
            if (slot.Root.Name == id)
            {
                slot.Select.Visible = true;
            }
        }

        return true;
    }

    /// <summary>Clears the slot's selection unless the cup is covered.</summary>
    public void unSelect(string id)
    {
        if (AllCleared)
        {
            return;
        }

        foreach (var slot in view.raceItem)
        {
            if (slot.Root.Name == id)
            {
                slot.Select.Visible = false;
            }
        }
    }

    /// <summary>Miles of the race; a figure beyond the float's range holds at its end.</summary>
    private static float MilesOf(trackStorage.Item row)
    {
        var miles = row.Lap_Mile * row.Rotation_Num;
        return float.IsFinite(miles) ? miles : float.MaxValue;
    }

    private static myInfo Info => myAccount.instance?.account.mInfo
        ?? throw new InvalidOperationException("The account record is not loaded.");

    private static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);

    private static void Write(Engine.Ui.Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
