using System.Globalization;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// A race entry window: the league rows in a column, rebuilt when the league score has changed; the row the
/// player centres is selected, and on the own league's row the entry button offers the race for its fee.
/// Only the player's own league can be entered.
/// </summary>
public abstract class RaceEntryWindow : Component
{
    private LeagueRow[] rows = [];

    /// <summary>The entry button; its label shows the fee.</summary>
    public UiNode? NextBtn;

    /// <summary>The entry button's price.</summary>
    public IPriceTag? FeeTag;

    /// <summary>The league score the rows were built for; -1 before the first build.</summary>
    public int mScore { get; private set; } = -1;

    /// <summary>The fee of the selected row; 0 when none.</summary>
    public int mEntryFee { get; private set; }

    /// <summary>Raised for each row as it is filled, with its index; the window's layout draws it.</summary>
    public event Action<int, LeagueRow>? RowFilled;

    /// <summary>True for the city window, whose races cost badges.</summary>
    protected abstract bool City { get; }

    /// <summary>Number of rows.</summary>
    public int RowCount => City ? LeagueRows.CityRows : LeagueRows.DragRows;

    /// <summary>The rows as last built.</summary>
    public IReadOnlyList<LeagueRow> Rows => rows;

    /// <summary>The name of row <paramref name="k"/>, which its collider reports when the row is centred.</summary>
    public string RowName(int k) => (City ? k + 1 : k).ToString(CultureInfo.InvariantCulture);

    /// <summary>The window opens: its rows are rebuilt if the score changed.</summary>
    public void OnInit()
    {
        Rebuild();
        Opened?.Invoke();
    }

    /// <summary>Raised each time the window opens, after its rows are up to date.</summary>
    public event Action? Opened;

    private void Rebuild()
    {
        var profile = Profile;
        if (profile.pvpRaceScore == mScore)
        {
            return;
        }

        mScore = profile.pvpRaceScore;
        if (rows.Length != RowCount)
        {
            rows = new LeagueRow[RowCount];
        }

        for (var k = 0; k < rows.Length; k++)
        {
            rows[k] = LeagueRows.Fill(City, k, profile.pvpRaceId, profile.pvpRaceScore);
            RowFilled?.Invoke(k, rows[k]);
        }
    }

    /// <summary>After a restore or reset the next opening rebuilds.</summary>
    public void OnRestartInfo()
    {
        mScore = -1;
        mEntryFee = 0;
    }

    /// <summary>The row of that name was centred: the own row offers its race, a locked one hides the button.</summary>
    public void Select(string rowName)
    {
        if (!int.TryParse(rowName, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
        {
            return;
        }

        var k = City ? number - 1 : number;
        if (k < 0 || k >= rows.Length)
        {
            return;
        }

        var row = rows[k];
        if (row.Kind == LeagueRowKind.Locked)
        {
            ShowButton(false);
            mEntryFee = 0;
            return;
        }

        if (row.LeagueId != Profile.pvpRaceId)
        {
            ShowButton(false);
            return;
        }

        mEntryFee = PvpLeague.EntryFee(pvpraceStatus.Get(row.LeagueId), City);
        if (NextBtn is not null)
        {
            NextBtn.Interactable = Affordable(mEntryFee);
        }

        FeeTag?.Show(mEntryFee.ToString(CultureInfo.InvariantCulture), Affordable(mEntryFee));
        GV.gPlayRaceId = row.LeagueId;
        ShowButton(true);
    }

    /// <summary>The entry button: with a PVP car and the fee covered, the fee is paid and the race flow takes over.</summary>
    public void OnNext()
    {
        if (Profile.mListPVP.Count == 0 || !Affordable(mEntryFee))
        {
            return;
        }

        Pay(mEntryFee);
        if (Enter is { } enter)
        {
            enter(City ? 1 : 0, mEntryFee);
        }
        else
        {
            Flow?.InitEnterPVPRace(City ? 1 : 0, mEntryFee);
        }
    }

    /// <summary>The race flow that an entry hands the race to.</summary>
    public PvpRaceFlow? Flow { get; set; }

    /// <summary>
    /// The road from an entry into the race: the main screen's, with its matching screen and scene change; without
    /// one the entry goes straight to <see cref="Flow"/>.
    /// </summary>
    public Action<int, int>? Enter { get; set; }

    /// <summary>True when the balance covers the fee.</summary>
    protected abstract bool Affordable(int fee);

    /// <summary>Takes the fee.</summary>
    protected abstract void Pay(int fee);

    /// <inheritdoc/>
    protected override void Awake()
    {
        if (NextBtn is Button button)
        {
            button.OnClick = OnNext;
        }
    }

    private void ShowButton(bool shown)
    {
        if (NextBtn is not null && NextBtn.Visible != shown)
        {
            NextBtn.Visible = shown;
        }
    }

    /// <summary>The PVP profile.</summary>
    protected static pvpAccount Profile => PVPmgr.instance?.pvp ?? throw new InvalidOperationException("The PVP profile is not loaded.");
}

/// <summary>The drag race entry window: races cost cubes, and the balance must stay above the fee.</summary>
#pragma warning disable CS8981 // The window keeps the name the PVP screens know it by.
public sealed class mRaceWinCtrl : RaceEntryWindow
#pragma warning restore CS8981
{
    /// <inheritdoc/>
    protected override bool City => false;

    /// <summary>The drag row of that name was centred.</summary>
    public void changeDragValue(string name) => Select(name);

    /// <summary>The entry button.</summary>
    public void OnDragNext() => OnNext();

    /// <summary>True when the cube balance minus the fee is 0 or less: not affordable.</summary>
    public static bool OnThrophyCheck(int fee) => GV.bigCube - fee <= 0;

    /// <summary>The cube balance minus the fee, never below 0.</summary>
    public static System.Numerics.BigInteger OnThrophyMinius(int fee) => System.Numerics.BigInteger.Max(GV.bigCube - fee, 0);

    /// <inheritdoc/>
    protected override bool Affordable(int fee) => !OnThrophyCheck(fee);

    /// <inheritdoc/>
    protected override void Pay(int fee) => GV.bigCube = OnThrophyMinius(fee);
}

/// <summary>The city race entry window: races cost badges, and a balance equal to the fee is enough.</summary>
#pragma warning disable CS8981 // The window keeps the name the PVP screens know it by.
public sealed class mRaceCityWinCtrl : RaceEntryWindow
#pragma warning restore CS8981
{
    /// <inheritdoc/>
    protected override bool City => true;

    /// <summary>The city row of that name was centred.</summary>
    public void changeCityValue(string name) => Select(name);

    /// <summary>The entry button.</summary>
    public void OnCityNext() => OnNext();

    /// <summary>True when the badge balance minus the fee is below 0: not affordable.</summary>
    public static bool CheckBadge(int fee) => Profile.mBadgeCount - fee < 0;

    /// <inheritdoc/>
    protected override bool Affordable(int fee) => !CheckBadge(fee);

    /// <inheritdoc/>
    protected override void Pay(int fee) => GameUI.instance.minusBagdeCount(fee);
}
