using System.Globalization;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>
/// The track ladder: 21 cups of five official tracks, the selected track with its difficulty for the fielded
/// car, Next into the race and, after a prestige, Skip past tracks beaten before.
/// </summary>
public sealed class trackraceCtrl : Component
{
    /// <summary>Text id offset of the track names.</summary>
    public const int TrackNameTextOffset = 9000;

    /// <summary>Seconds after opening before the list glides to the current cup.</summary>
    public const float CentreDelaySeconds = 0.3f;

    /// <summary>Seconds after a prestige's first opening before every cup is refreshed.</summary>
    public const float PrestigeRefreshDelaySeconds = 0.1f;

    /// <summary>A skip costs this many coins per lap of the track.</summary>
    public const int SkipCoinsPerLap = 2;

    /// <summary>The selection after Next, until the next opening.</summary>
    public const string NoSelection = "0";

    private readonly List<trackraceItem> cups = [];

    /// <summary>The slots are up to date; false asks the next opening to rebuild them.</summary>
    public bool bSetItem = true;

    /// <summary>A prestige happened: the next showing resets the dots and refreshes every cup.</summary>
    public bool bPrestiage;

    /// <summary>The selected track id.</summary>
    public string selectRace = NoSelection;

    /// <summary>The last selection that lit a slot.</summary>
    public string? selectOldRace;

    /// <summary>Opens the skip popup for a track with its answer; the lobby's popup sets it.</summary>
    public Action<string, Action<bool>>? skipWindow;

    /// <summary>Logs an analytics event with one integer parameter.</summary>
    public Action<string, string, int>? analytics;

    /// <summary>The ladder's parts, handed over by the screen.</summary>
    public LadderView? View { get; private set; }

    /// <summary>The cups in cup order.</summary>
    public IReadOnlyList<trackraceItem> Cups => cups;

    /// <summary>Whether the slots are up to date; false asks for a rebuild.</summary>
    public bool setItemStatus
    {
        get => bSetItem;
        set => bSetItem = value;
    }

    private static myInfo Info => myAccount.instance?.account.mInfo
        ?? throw new InvalidOperationException("The account record is not loaded.");

    private static bool LadderCleared => myAccount.instance?.account.bTrackClear ?? false;

    private LadderView Parts => View ?? throw new InvalidOperationException("The ladder has not been given its screen.");

    /// <summary>Takes the screen's parts and builds each cup; a second call changes nothing.</summary>
    public void Bind(LadderView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        if (View is not null)
        {
            return;
        }

        View = view;
        view.NextBtn.OnClick = OnNext;
        view.skipBtn.OnClick = OnSkip;
        for (var i = 0; i < view.Cups.Count; i++)
        {
            var item = new trackraceItem(view.Cups[i]);
            cups.Add(item);
            item.setSlot(i, this);
        }

        selectOldRace = null;
        selectRace = Id(Info.currentTrack);
        setSelect(selectRace);
        MarkCurrentCup(wake: true);
    }

    /// <summary>Opens the ladder, rebuilding the slots when asked to, and glides to the current cup.</summary>
    public void setTrackSlot()
    {
        var parts = Parts;
        if (bSetItem)
        {
            selectRace = Id(Info.currentTrack);
            setSelect(selectRace);
        }
        else
        {
            foreach (var cup in cups)
            {
                cup.setTrackStatusItem(FirstId(cup));
            }

            bSetItem = true;
            selectOldRace = null;
            selectRace = Id(Info.currentTrack);
            setSelect(selectRace);
            MarkCurrentCup(wake: false);
        }

        parts.Panel.Visible = true;
        Invoke(nameof(centerOnSlot), centerOnSlot, CentreDelaySeconds);
    }

    /// <summary>When the window shows after a prestige, every cup is refreshed a moment later.</summary>
    public void OnPrestigeEnable()
    {
        if (!bPrestiage)
        {
            return;
        }

        bPrestiage = false;
        Invoke(nameof(resetTrackStatus), resetTrackStatus, PrestigeRefreshDelaySeconds);
    }

    /// <summary>A prestige or a reload after a cloud load asks for a full refresh at the next showing.</summary>
    public void resetStatus()
    {
        bPrestiage = true;
        bSetItem = false;
    }

    /// <summary>Refreshes the rewards of every cup after an upgrade that changes their bonuses.</summary>
    public void resetTrackValue()
    {
        foreach (var cup in cups)
        {
            cup.ChangeTrackReward(FirstId(cup));
        }
    }

    /// <summary>Selects a track by its id text; text that is not a whole number is ignored.</summary>
    public void setSelect(string obj)
    {
        if (!int.TryParse(obj, NumberStyles.None, CultureInfo.InvariantCulture, out var id) || id < TrackLadder.FirstTrack || id > TrackLadder.LastTrack)
        {
            return;
        }

        var parts = Parts;
        HideMarkers();
        if (obj == selectOldRace)
        {
            changeFillAmount(id);
            return;
        }

        var lit = cups[TrackLadder.CupOf(id)].setSelect(obj);
        if (selectOldRace is not null)
        {
            if (!lit)
            {
                ClearedLadderHidesDifficulty();
                return;
            }

            if (int.TryParse(selectOldRace, NumberStyles.None, CultureInfo.InvariantCulture, out var old))
            {
                cups[TrackLadder.CupOf(old)].unSelect(selectOldRace);
            }
        }

        selectOldRace = obj;
        var current = Info.currentTrack;
        if (id > current)
        {
            parts.NextBtn.Visible = false;
        }
        else
        {
            parts.NextBtn.Visible = true;
            parts.skipBtn.Visible = false;
        }

        if (!lit)
        {
            ClearedLadderHidesDifficulty();
            return;
        }

        parts.nextObj.Visible = true;
        selectRace = obj;
        changeFillAmount(id);
        OfferSkip(id, current);
    }

    /// <summary>The difficulty of a track for the fielded car: one marker and a gauge with its percentage.</summary>
    public void changeFillAmount(int id)
    {
        var parts = Parts;
        var ratio = TrackLadder.Ratio(GameUI.instance.getCarChangeValue(id, false), trackStorage.Get(id).Performance_All);
        var marker = TrackLadder.MarkerOf(ratio);
        if (marker < parts.trackDiff.Count)
        {
            parts.trackDiff[marker].Visible = true;
        }

        parts.trackFill.FillAmount = TrackLadder.FillOf(ratio);
        parts.lbtrackFill.Text = TrackLadder.PercentText(ratio);
    }

    /// <summary>Races the selected track.</summary>
    public void OnNext()
    {
        if (selectRace == NoSelection)
        {
            return;
        }

        GV.gRaceTrackID = int.Parse(selectRace, CultureInfo.InvariantCulture);
        selectRace = NoSelection;
        GameManager.instance.raceSoundStop();
        GameUI.instance.NextTrack();
        Parts.NextBtn.Visible = false;
        GameManager.RunAndClearBack();
        analytics?.Invoke("officalRace", "race", GV.gRaceTrackID);
    }

    /// <summary>Opens the skip popup once; a paid skip hides the button, a refusal enables it again.</summary>
    public void OnSkip()
    {
        var skip = Parts.skipBtn;
        if (skipWindow is null)
        {
            return;
        }

        skip.Interactable = false;
        skipWindow(selectRace, paid =>
        {
            if (paid)
            {
                skip.Visible = false;
            }
            else
            {
                skip.Interactable = true;
            }
        });
    }

    /// <summary>Glides the list to the cup of the newest open track.</summary>
    public void centerOnSlot()
    {
        var cup = TrackLadder.CupOf(Info.currentTrack);
        if (cup < Parts.sp.Items.Count)
        {
            Parts.sp.CenterOn(cup);
        }
    }

    /// <summary>Lights the centre mark of the cup of a track id text; other text is ignored.</summary>
    public void changeValue(string idx)
    {
        if (!int.TryParse(idx, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
        {
            return;
        }

        var dots = Parts.dots;
        for (var i = 0; i < dots.Count; i++)
        {
            dots[i].Centre.Visible = false;
        }

        var cup = TrackLadder.CupOf(id);
        if (cup >= 0 && cup < dots.Count)
        {
            dots[cup].Centre.Visible = true;
        }
    }

    /// <summary>After a prestige: the dots start again at the first cup and every cup is refreshed.</summary>
    public void resetTrackStatus()
    {
        var dots = Parts.dots;
        for (var i = 0; i < dots.Count; i++)
        {
            dots[i].Centre.Visible = i == 0;
            dots[i].Current.Visible = i == 0;
        }

        foreach (var cup in cups)
        {
            cup.setTrackStatusItem(FirstId(cup));
            cup.ChangeTrackReward(FirstId(cup));
        }
    }

    /// <summary>Back and OK of the window: run and clear the back slot.</summary>
    public void OnBack() => GameManager.RunAndClearBack();

    /// <summary>Runs and clears the back slot.</summary>
    public void OnBuyFinish() => GameManager.RunAndClearBack();

    /// <summary>Every panel of the window is hidden with it.</summary>
    protected override void OnDisable()
    {
        if (View is not null)
        {
            View.Panel.Visible = false;
        }
    }

    /// <summary>After a prestige, the skip is offered on the current track while it is below the prestige's record.</summary>
    private void OfferSkip(int id, int current)
    {
        var parts = Parts;
        var resources = myRes.instance?.mRes;
        if (resources is null || resources.prestigeCount == 0)
        {
            return;
        }

        parts.skipBtn.Visible = false;
        if (id >= resources.rewardAdDollar || id != current)
        {
            return;
        }

        var price = (double)trackStorage.Get(id).Rotation_Num * SkipCoinsPerLap;
        if (parts.skipPrice is not null)
        {
            parts.skipPrice.Text = price.ToString("N0", CultureInfo.InvariantCulture);
        }

        parts.skipBtn.Interactable = GameUI.checkCoin(price);
        parts.skipBtn.Visible = true;
    }

    private void ClearedLadderHidesDifficulty()
    {
        if (!LadderCleared)
        {
            return;
        }

        HideMarkers();
        Parts.nextObj.Visible = false;
    }

    private void HideMarkers()
    {
        foreach (var marker in Parts.trackDiff)
        {
            marker.Visible = false;
        }
    }

    /// <summary>The current-cup marks: on the wake step the neighbours' marks go, on a rebuild only the one before.</summary>
    private void MarkCurrentCup(bool wake)
    {
        var dots = Parts.dots;
        var c = TrackLadder.CupOf(Info.currentTrack);
        var last = TrackLadder.CupCount - 1;
        if (dots.Count <= last)
        {
            return;
        }

        if (c == 0)
        {
            dots[0].Current.Visible = true;
        }
        else if (c == last)
        {
            if (wake)
            {
                dots[last - 1].Current.Visible = false;
            }

            dots[last].Current.Visible = !LadderCleared;
        }
        else
        {
            dots[c - 1].Current.Visible = false;
            if (wake)
            {
                dots[c + 1].Current.Visible = false;
            }

            dots[c].Current.Visible = true;
        }
    }

    private static int FirstId(trackraceItem cup) => int.Parse(cup.View.Root.Name, CultureInfo.InvariantCulture);

    private static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);
}
