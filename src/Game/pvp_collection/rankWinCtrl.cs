using System.Collections;
using System.Globalization;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

// The window keeps the name the PVP lobby knows it by.
#pragma warning disable CS8981
/// <summary>
/// The leaderboard: the global list and the player's local list from the game server, each fetched at most
/// once every ten minutes (sooner after a PVP race has started), with the player's own position.
/// </summary>
public sealed class rankWinCtrl : Component
#pragma warning restore CS8981
{
    /// <summary>Scope of the global list.</summary>
    public const int Global = 1;

    /// <summary>Scope of the local list.</summary>
    public const int Local = 0;

    /// <summary>Minutes a fetched list is kept before it may be fetched again.</summary>
    public const int RefreshMinutes = 10;

    /// <summary>Text id of the position label when the player has no place in the list.</summary>
    public const string NoRankTextId = "20100";

    /// <summary>Spinner fill added per frame.</summary>
    private const float SpinStep = 0.01f;

    /// <summary>The two tab buttons.</summary>
    public Button? localBtn, globalBtn;

    /// <summary>The content of each tab.</summary>
    public UiNode? localObj, globalObj;

    /// <summary>The player's own position.</summary>
    public Label? lbRank;

    /// <summary>The waiting indicator and its spinner.</summary>
    public UiNode? waitObj;

    /// <summary>The spinner's fill.</summary>
    public Image? spWait;

    /// <summary>Shows a flag code on the local tab.</summary>
    public Action<string>? showFlag;

    /// <summary>Makes a list view under a tab's content.</summary>
    public Func<UiNode, ScrollView>? makeView;

    /// <summary>Makes an empty row.</summary>
    public Func<UiNode>? makeRow;

    /// <summary>Shows a row's pictures: car, flag and league.</summary>
    public Action<UiNode, rankUserInfo>? showPictures;

    /// <summary>Told which list a reply filled (true global) and how many entries it holds.</summary>
    public Action<bool, int>? listShown;

    /// <summary>The list views, null until the first successful fetch.</summary>
    public ScrollView? localView, allView;

    /// <summary>The player's position in each list; 0 = not ranked.</summary>
    public int allRankPos, localRankPos;

    /// <summary>The entries of each list.</summary>
    public List<rankUserInfo> mAllRank = [], mLocalRank = [];

    /// <summary>A reload is due at the next opening.</summary>
    public bool bReset = true;

    /// <summary>From when each list may be fetched again.</summary>
    public DateTimeOffset allGetTime = DateTimeOffset.MinValue, localGetTime = DateTimeOffset.MinValue;

    private string shownFlag = string.Empty;

    private static pvpAccount Profile => PVPmgr.instance?.pvp ?? throw new InvalidOperationException("The PVP profile is not loaded.");

    /// <summary>Readies the window before it shows: the player's flag, and the global list when a reload is due.</summary>
    public void OnInit()
    {
        if (shownFlag != Profile.userFlag)
        {
            shownFlag = Profile.userFlag;
            showFlag?.Invoke(shownFlag);
        }

        if (localBtn is not null)
        {
            localBtn.OnClick = OnLocal;
        }

        if (globalBtn is not null)
        {
            globalBtn.OnClick = OnGlobal;
        }

        Shown(waitObj, false);
        if (bReset)
        {
            bReset = false;
            OnGlobal();
        }
    }

    /// <summary>A PVP race started: both lists are due at their next showing.</summary>
    public void OnReSet()
    {
        bReset = true;
        var due = Now().AddMinutes(-1);
        allGetTime = due;
        localGetTime = due;
    }

    /// <summary>True when the list of scope <paramref name="m"/> (1 global, 0 local) is due for a fetch.</summary>
    public bool OnRefreshTimeCheck(int m) => m switch
    {
        Global => allGetTime <= Now(),
        Local => localGetTime <= Now(),
        _ => false,
    };

    /// <summary>Shows the global list.</summary>
    public void OnGlobal() => ShowTab(Global);

    /// <summary>Shows the local list.</summary>
    public void OnLocal() => ShowTab(Local);

    /// <summary>Reads a global reply.</summary>
    public void setRankListGlobal(string str) => (mAllRank, allRankPos) = RankReply.Parse(str);

    /// <summary>Reads a local reply.</summary>
    public void setRankListLocal(string str) => (mLocalRank, localRankPos) = RankReply.Parse(str);

    /// <summary>Turns the spinner until a reply stops it.</summary>
    public IEnumerator waitforSeconds(int idx)
    {
        Shown(waitObj, true);
        if (spWait is not null)
        {
            spWait.FillAmount = SpinStep;
        }

        while (true)
        {
            yield return null;
            if (spWait is not null)
            {
                spWait.FillAmount = spWait.FillAmount + SpinStep > 1f ? 0f : spWait.FillAmount + SpinStep;
            }
        }
    }

    /// <summary>Fills a row from an entry.</summary>
    public void FillRow(UiNode row, rankUserInfo item)
    {
        ArgumentNullException.ThrowIfNull(row);
        ArgumentNullException.ThrowIfNull(item);
        SetText(row, "Label_Rank", item.rank.ToString(CultureInfo.InvariantCulture));
        SetText(row, "Label_Class", item.strClass);
        SetText(row, "Label_nickName", item.userNick);
        if (item.userFlag.Length <= 1)
        {
            item.userFlag = Profile.userFlag;
        }

        // A title naming a league this game does not know shows the player without a tier rather than failing the list.
        if (item.pvpRaceId != 0 && pvpraceStatus.instance?.dictionary.TryGetValue(item.pvpRaceId.ToString(CultureInfo.InvariantCulture), out var league) == true)
        {
            SetText(row, "Label_RankLV", changeNumeric(league.Rank_Num));
            SetText(row, "Label_Rank_name", item.pvpRaceScore.ToString("N0", CultureInfo.CurrentCulture));
        }
        else if (item.pvpRaceId != 0)
        {
            SetText(row, "Label_RankLV", string.Empty);
            SetText(row, "Label_Rank_name", item.pvpRaceScore.ToString("N0", CultureInfo.CurrentCulture));
        }

        showPictures?.Invoke(row, item);
    }

    /// <summary>The tier numeral of a league: I, II, III, or nothing.</summary>
    public static string changeNumeric(int i) => i switch
    {
        1 => "I",
        2 => "II",
        3 => "III",
        _ => string.Empty,
    };

    private void ShowTab(int scope)
    {
        var global = scope == Global;
        SetInteractable(globalBtn, !global);
        SetInteractable(localBtn, global);
        Shown(globalObj, global);
        Shown(localObj, !global);
        if (!OnRefreshTimeCheck(scope))
        {
            ShowPosition(global ? allRankPos : localRankPos);
            return;
        }

        Owner.SetActive(true);
        StartRoutine(nameof(waitforSeconds), waitforSeconds(scope));
        var account = AccountManager.instance;
        account.getRankSetting(scope);
        account.getRankList((success, text) => Replied(scope, success, text));
    }

    private void Replied(int scope, bool success, string? text)
    {
        StopRoutine(nameof(waitforSeconds));
        Shown(waitObj, false);
        var global = scope == Global;
        if (!success)
        {
            // The lists stay as they were; the position and the list say what they still hold.
            ShowPosition(global ? allRankPos : localRankPos);
            listShown?.Invoke(global, (global ? mAllRank : mLocalRank).Count);
            return;
        }

        try
        {
            if (global)
            {
                setRankListGlobal(text ?? string.Empty);
            }
            else
            {
                setRankListLocal(text ?? string.Empty);
            }
        }
        catch (FormatException ex)
        {
            // A reply that is no ranking leaves the list as it was; the next press tries again.
            Runtime.Log.Warning("The ranking reply could not be read: " + ex.Message);
            return;
        }

        var entries = global ? mAllRank : mLocalRank;
        var view = global ? allView : localView;
        var rows = view?.Content.Children.Count ?? 0;
        if (rows != entries.Count && view is not null)
        {
            view.Parent?.Remove(view);
            view = null;
        }

        var due = Now().AddMinutes(RefreshMinutes);
        if (global)
        {
            allGetTime = due;
        }
        else
        {
            localGetTime = due;
        }

        if (view is null && makeView is not null && (global ? globalObj : localObj) is { } content)
        {
            view = makeView(content);
            rows = 0;
        }

        if (global)
        {
            allView = view;
        }
        else
        {
            localView = view;
        }

        if (view is not null)
        {
            if (rows != 0)
            {
                for (var i = 0; i < entries.Count; i++)
                {
                    FillRow(view.Content.Children[i], entries[i]);
                }
            }
            else if (makeRow is not null)
            {
                for (var i = 0; i < entries.Count; i++)
                {
                    var row = makeRow();
                    row.Name = i.ToString("D2", CultureInfo.InvariantCulture);
                    view.Content.Add(row);
                    FillRow(row, entries[i]);
                }
            }
        }

        ShowPosition(global ? allRankPos : localRankPos);
        listShown?.Invoke(global, entries.Count);
    }

    private void ShowPosition(int position)
    {
        if (lbRank is null)
        {
            return;
        }

        if (position == 0)
        {
            lbRank.TextId = NoRankTextId;
        }
        else
        {
            lbRank.Text = position.ToString(CultureInfo.InvariantCulture);
        }
    }

    private DateTimeOffset Now() => Runtime.Clock.GetUtcNow();

    private static void SetText(UiNode row, string name, string text)
    {
        if (row.Find(name) is Label label)
        {
            label.Text = text;
        }
    }

    private static void SetInteractable(UiNode? node, bool on)
    {
        if (node is not null)
        {
            node.Interactable = on;
        }
    }

    private static void Shown(UiNode? node, bool shown)
    {
        if (node is not null)
        {
            node.Visible = shown;
        }
    }
}
