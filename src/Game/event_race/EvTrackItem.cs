using System.Globalization;

namespace Yorbline.Game;

/// <summary>One level card of the event window: its nuts, its lock, its marks and its start button.</summary>
public sealed class EvTrackItem
{
    private readonly EventCardView view;

    /// <summary>Wraps a card's parts; its start button starts the card's race.</summary>
    public EvTrackItem(EventCardView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        this.view = view;
        view.Start.OnClick = OnNextTrack;
    }

    /// <summary>The race index the card starts.</summary>
    public int trackIndex { get; private set; }

    /// <summary>The card's level id.</summary>
    public int evtid { get; private set; }

    /// <summary>Set once the start button was pressed, so a second press does nothing.</summary>
    public bool bChk { get; private set; }

    /// <summary>The card's parts.</summary>
    public EventCardView View => view;

    /// <summary>Analytics call of a start: event name, parameter name, value.</summary>
    public Action<string, string, int>? analytics { get; set; }

    /// <summary>Fills card <paramref name="idx"/> of the first drag ladder.</summary>
    public void setInfoDrag1(int idx, bool resting) => Fill(EventMode.Drag1, idx, resting);

    /// <summary>Fills card <paramref name="idx"/> of the second drag ladder.</summary>
    public void setInfoDrag2(int idx, bool resting) => Fill(EventMode.Drag2, idx, resting);

    /// <summary>Fills card <paramref name="idx"/> of the city ladder.</summary>
    public void setInfoCity(int idx, bool resting) => Fill(EventMode.City, idx, resting);

    /// <summary>Fills card <paramref name="idx"/> of the city ladder as a start of the city course with its pit stop.</summary>
    public void setInfoCityCourse(int idx, bool resting)
    {
        Fill(EventMode.City, idx, resting);
        trackIndex = EventModes.CityRace;
    }

    /// <summary>Clears the double-press guard.</summary>
    public void Init() => bChk = false;

    /// <summary>Names the card by its place in the grid, two digits.</summary>
    public void setItemName(int i) => view.Root.Name = i.ToString("D2", CultureInfo.InvariantCulture);

    /// <summary>Re-applies the start button and marks of ladder <paramref name="mRace"/> (0, 1, 2) to card <paramref name="idx"/>.</summary>
    public void setSlotMode(int idx, int mRace)
    {
        if (mRace is < 0 or > 2)
        {
            return;
        }

        var mode = (EventMode)mRace;
        checkSlotButton(EventModes.FirstLevel + idx, EventModes.Position(Resources, mode), EventModes.Marker(Career, mode));
    }

    /// <summary>
    /// The start button and marks of level <paramref name="idx"/> against the ladder's position and marker: above the
    /// position it is locked and hard; below the marker it is easy; otherwise hard; every level up to the position can start.
    /// </summary>
    public void checkSlotButton(int idx, int raceId, int raceoldId)
    {
        if (idx > raceId)
        {
            view.Start.Visible = false;
            view.Easy.Visible = false;
            view.Hard.Visible = true;
            return;
        }

        var easy = idx < raceoldId;
        view.Easy.Visible = easy;
        view.Hard.Visible = !easy;
        view.Start.Visible = true;
    }

    /// <summary>The start button: enters the card's race once.</summary>
    public void OnNextTrack()
    {
        if (bChk)
        {
            return;
        }

        bChk = true;
        GameUI.instance.EnterEvent(trackIndex, evtid);
        analytics?.Invoke("eventRace", trackIndex.ToString(CultureInfo.InvariantCulture), evtid);
    }

    private static ResourceClass Resources => myRes.instance?.mRes ?? throw new InvalidOperationException("The player's resources are not loaded.");

    private static myInfo Career => myAccount.instance?.account.mInfo ?? throw new InvalidOperationException("The career record is not loaded.");

    private void Fill(EventMode mode, int idx, bool resting)
    {
        trackIndex = EventModes.CardRace(mode);
        evtid = EventModes.FirstLevel + idx;
        Init();
        var position = EventModes.Position(Resources, mode);
        checkSlotButton(evtid, position, EventModes.Marker(Career, mode));
        decimal baseNuts = AIStorage.Get(evtid).R_Nut_Num;
        var add = baseNuts * (decimal)GameUI.instance.getMaterialAbility(EventModes.BonusMaterial(mode));
        view.Num.Text = "+" + Utility.FormatPriceDecimalValue(baseNuts);
        var locked = evtid > position;
        view.Locked.Visible = locked;
        if (!locked)
        {
            if (resting)
            {
                view.Start.Visible = false;
            }

            view.Dontplay.Visible = resting;
        }
        else
        {
            view.Dontplay.Visible = false;
        }

        view.NutPicture?.Invoke(EventModes.Nut(mode));
        view.Level.Text = string.Format(CultureInfo.InvariantCulture, "LV.{0}", idx + 1);
        view.NumAdd.Visible = add != 0m;
        if (add != 0m)
        {
            view.NumAdd.Text = "+" + Utility.FormatPriceDecimalValue(add);
        }
    }
}
