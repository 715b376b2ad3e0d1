using System.Collections;
using System.Globalization;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;
using static Yorbline.Engine.Ui.UiVisibility;

namespace Yorbline.Game;

/// <summary>
/// The standings panel of an official race: three rows for the first three places, each with the laps
/// completed, the player's marker on the player's own row, a final-lap mark, a slow mark for a pitting AI car
/// and a pit mark while the player stands in the pit. Requests collapse into one refresh per fixed step.
/// </summary>
public sealed class rankPoint : HudWidget, IStandingsPanel
{
    /// <summary>Rows of the panel.</summary>
    public const int Rows = 3;

    /// <summary>Slot of the player in the lap counts.</summary>
    public const int PlayerSlot = 3;

    /// <summary>Place passed for a player below the panel.</summary>
    public const int OffPanel = 4;

    /// <summary>Seconds between refreshes while the player stands in the pit.</summary>
    public const float PitRefreshSeconds = 0.1f;

    /// <summary>The player's marker on each row.</summary>
    public UiNode?[] mes = new UiNode?[Rows];

    /// <summary>The lap text of each row.</summary>
    public Label?[] laps = new Label?[Rows];

    /// <summary>The final-lap mark of each row.</summary>
    public UiNode?[] finalLap = new UiNode?[Rows];

    /// <summary>The slow mark of each row.</summary>
    public UiNode?[] slowly = new UiNode?[Rows];

    /// <summary>The player's pit mark of each row.</summary>
    public UiNode?[] mePitInfo = new UiNode?[Rows];

    /// <summary>Laps of AI slots 0 to 2 and, in slot 3, of the player.</summary>
    public int[] aiTrackCount = new int[PlayerSlot + 1];

    /// <summary>Pitting flag of AI slots 0 to 2.</summary>
    public bool[] bSlowly = new bool[Rows];

    /// <summary>A refresh is requested.</summary>
    public bool bRankChk;

    /// <summary>The player's car is in the pit.</summary>
    public bool bmyPit;

    /// <summary>The lap text of a lap count.</summary>
    public static string LapText(int lap) => string.Format(CultureInfo.InvariantCulture, "{0}LAP", lap);

    /// <summary>An AI slot (0 to 2) or the player (3) has completed <paramref name="t"/> laps.</summary>
    public void checkLapCountTest(int m, int t)
    {
        aiTrackCount[m] = t;
        bRankChk = true;
    }

    /// <summary>A leading car or the player starts its final lap: its row takes the final-lap mark.</summary>
    public void checkLastLapTest(int m)
    {
        var p = Place;
        if (m == PlayerSlot)
        {
            if (p <= 2)
            {
                SetShown(finalLap[p], true);
            }

            return;
        }

        var row = p == m ? m + 1 : m;
        if (row < Rows)
        {
            SetShown(finalLap[row], true);
        }
    }

    /// <summary>An AI slot starts or ends its pit slow-down; it shows at the next refresh.</summary>
    public void checkSlowPoint(bool b, int idx) => bSlowly[idx] = b;

    /// <summary>The player's car enters (true) or leaves (false) the pit.</summary>
    public void checkMyPitInfo(bool b)
    {
        bmyPit = b;
        if (b)
        {
            StartRoutine(nameof(loopMyCheck), loopMyCheck());
            return;
        }

        StopRoutine(nameof(loopMyCheck));
        bRankChk = true;
    }

    /// <summary>Asks for a refresh.</summary>
    public void checkMyRank() => bRankChk = true;

    /// <summary>The player's place changed: the marker moves at once and the lap texts push down from its row.</summary>
    public void checkMyPos(int m, int t)
    {
        foreach (var marker in mes)
        {
            SetShown(marker, false);
        }

        if (m >= Rows)
        {
            return;
        }

        SetShown(mes[m], true);
        for (var row = Rows - 1; row > m; row--)
        {
            SetLap(row, laps[row - 1]?.Text ?? LapText(0));
        }

        SetLap(m, LapText(t));
    }

    /// <summary>The slow mark of a row follows the pitting flag of an AI slot.</summary>
    public void slowInfoCheck(int id, int idx) => SetShown(slowly[idx], bSlowly[id]);

    /// <summary>Requests a refresh now and every tenth of a second while the player stands in the pit.</summary>
    public IEnumerator loopMyCheck()
    {
        while (true)
        {
            bRankChk = true;
            yield return Wait.Seconds(PitRefreshSeconds);
        }
    }

    /// <inheritdoc />
    protected override void OnShown()
    {
        for (var row = 0; row < Rows; row++)
        {
            SetShown(mes[row], false);
            SetShown(finalLap[row], false);
            SetShown(slowly[row], false);
            SetShown(mePitInfo[row], false);
            SetLap(row, LapText(0));
        }

        Array.Clear(aiTrackCount);
        Array.Clear(bSlowly);
        bRankChk = false;
        bmyPit = false;
    }

    /// <inheritdoc />
    protected override void OnHidden() => StopAllRoutines();

    /// <inheritdoc />
    protected override void FixedStep()
    {
        if (!bRankChk)
        {
            return;
        }

        Refresh(Place);
        bRankChk = false;
    }

    private static int Place => myAccount.instance?.account.mInfo?.raceRank ?? 0;

    private void Refresh(int p)
    {
        if (p > 2)
        {
            for (var row = 0; row < Rows; row++)
            {
                SetShown(mes[row], false);
                SetShown(mePitInfo[row], false);
                SetLap(row, LapText(aiTrackCount[row]));
                slowInfoCheck(row, row);
            }

            return;
        }

        var slot = 0;
        for (var row = 0; row < Rows; row++)
        {
            if (row == p)
            {
                SetLap(row, LapText(aiTrackCount[PlayerSlot]));
                SetShown(slowly[row], false);
                continue;
            }

            SetLap(row, LapText(aiTrackCount[slot]));
            slowInfoCheck(slot, row);
            slot++;
        }

        for (var row = 0; row < Rows; row++)
        {
            var mine = row == p;
            SetShown(mes[row], mine);
            SetShown(mePitInfo[row], mine && bmyPit);
        }
    }

    private void SetLap(int row, string text)
    {
        if (laps[row] is { } label)
        {
            label.Text = text;
        }
    }
}
