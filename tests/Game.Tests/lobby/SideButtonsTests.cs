/*
 * Drives the lobby's side buttons through GameUIOther: the versus hint and its refusals, the
 * community and store links, and the reminder notification. Each test gets a fresh lobby from the
 * Lobby helper, which attaches the component, gives it hidden nodes and a hint clip, and steps
 * once. The test then registers recording services, sets the shared static state the handlers
 * read, such as GamePlatform, GV and AccountManager, and calls a handler directly. Results are
 * read from node visibility, the popup, the stored timestamp or the recorded calls.
 */
using Yorbline.Engine.Animation;
using Yorbline.Engine.Ui;

namespace Yorbline.Game.Tests.lobby;

public sealed class SideButtonsTests
{
    [Fact]
    public void Up_to_the_first_prestige_the_versus_button_only_plays_its_hint_once_however_often_it_is_pressed()
    {
        // One prestige is the highest count that still gets only the hint; the next test starts at
        // two, where the popup takes over.
        var (lobby, other) = Lobby(prestiges: 1, reachable: true);
        other.OnMultiTest();
        lobby.Step();
        Assert.True(other.btn!.Visible);

        // The second press comes one second into a clip of 2.5 seconds. The hint must be gone 2.7
        // seconds after the first press, although only 1.7 have passed since the second; a press
        // that restarted the clip would keep it visible until about 3.5.
        lobby.Wait(1.0);
        other.OnMultiTest();
        lobby.Wait(1.7);
        Assert.False(other.btn.Visible);
        Assert.False(lobby.Popup.IsShowing);
    }

    [Theory]
    [InlineData(false, 0, GameUIOther.NoConnectionNotice)]
    [InlineData(true, AccountManager.ServerDown, GameUIOther.ServerDownNotice)]
    public void From_the_second_prestige_the_versus_button_refuses_with_the_notice_of_what_is_out_of_reach(bool reachable, int serverInfo, int notice)
    {
        // With reachable false the helper registers no reachability service, which ends in the
        // no-connection notice. The second row has a connection, so the refusal can only come from
        // the server state set next.
        var (lobby, other) = Lobby(prestiges: 2, reachable);
        AccountManager.instance.serverInfo = serverInfo;
        other.OnMultiTest();

        Assert.False(other.btn!.Visible);
        Assert.Equal(PopupPanel.Message, lobby.Popup.ShownPanel);
        // The label is compared by text id, not by its wording, so the check holds in whatever
        // language the text is shown.
        var expected = notice == GameUIOther.NoConnectionNotice ? "18467" : "18451";
        Assert.Equal(expected, ((Label)lobby.Popup.Panel(PopupPanel.Message).Find("Label_Text")!).TextId);
    }

    [Theory]
    [InlineData("KOR", "Group", "Community")]
    [InlineData("JPN", "Community", "Follow")]
    [InlineData("USA", "Follow", "Group")]
    [InlineData("", "Community", "Group")]
    [InlineData(null, "Follow", "Group")]
    public void The_community_button_that_suits_the_country_is_the_only_one_shown(string? country, string before, string shown)
    {
        var (_, other) = Lobby(prestiges: 0, reachable: false);
        var buttons = new[] { other.communityCafe!, other.twiitercafe!, other.facebookcafe! };
        foreach (var button in buttons)
        {
            // One wrong button is visible beforehand, so the handler has to hide as well as show.
            // For KOR, Group starts visible and only Community may remain.
            button.Visible = button.Name == before;
        }

        // An empty or null country ends at Group, the same button USA gets, so a missing code must
        // not throw or leave all three hidden.
        GV.gCountryCode = country;

        other.setCommunityButtons();

        Assert.Equal([shown], buttons.Where(static b => b.Visible).Select(static b => b.Name));
    }

    /// <summary>
    /// On Android the app address is used only when its package is installed and the game is not in
    /// the editor; otherwise the web page opens. The iPhone row expects both addresses, the app
    /// first and the page second, without the package being present.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, false, false, "https://g.example/page")]
    [InlineData(DevicePlatform.Android, false, true, "fb://group/players")]
    [InlineData(DevicePlatform.Android, true, true, "https://g.example/page")]
    [InlineData(DevicePlatform.IPhone, false, false, "fb://group/players https://g.example/page")]
    public void The_players_group_opens_in_its_app_where_it_can_and_on_the_web_otherwise(DevicePlatform platform, bool editor, bool appInstalled, string opened)
    {
        var (lobby, other) = Lobby(prestiges: 0, reachable: false);
        var links = new RecordingLinks();
        lobby.Runtime.SetService<ILinkOpener>(links);
        // An unrelated package is listed in both cases, so the handler has to match the app's own
        // package name; a list that merely has entries is not enough.
        lobby.Runtime.SetService<IInstalledPackages>(new Packages(appInstalled ? ["org.example.maps", GameUIOther.SocialAppPackage] : ["org.example.maps"]));
        other.links = new LobbyLinks { GroupId = "players", GroupPage = "https://g.example/page" };
        GamePlatform.Current = platform;
        GamePlatform.IsEditor = editor;

        other.OnFaceBook();

        // Joining with spaces checks the number and the order of the opened addresses along with
        // their text.
        Assert.Equal(opened, string.Join(' ', links.Opened));
    }

    [Theory]
    [InlineData(DevicePlatform.Android, "android android")]
    [InlineData(DevicePlatform.IPhone, "us kr")]
    public void The_store_buttons_open_the_store_page_of_the_platform(DevicePlatform platform, string opened)
    {
        var (lobby, other) = Lobby(prestiges: 0, reachable: false);
        var links = new RecordingLinks();
        lobby.Runtime.SetService<ILinkOpener>(links);
        // Each page gets a distinct word, so the joined result shows which one a handler picked.
        // On Android both handlers open the same page; on iPhone the leaderboard button opens the
        // US page and the review button the Korean one.
        other.links = new LobbyLinks { AndroidStorePage = "android", IosStorePageUs = "us", IosStorePageKr = "kr" };
        GamePlatform.Current = platform;

        other.OnLeaderBoardClick();
        other.OnReview();

        Assert.Equal(opened, string.Join(' ', links.Opened));
    }

    [Fact]
    public void Two_save_points_schedule_one_reminder_and_one_after_it_has_passed_schedules_the_next()
    {
        var (lobby, other) = Lobby(prestiges: 0, reachable: false);
        var notifications = new RecordingNotifications();
        lobby.Runtime.SetService<ILocalNotifications>(notifications);
        // With itemUp at 9 the reminder falls due after 260 minutes, which is the 15600 seconds in
        // the recorded call.
        myRes.instance!.mRes.listCoinItem[0].itemUp = 9;
        var start = GameClock.LocalNow();

        lobby.Ui.setLocalAlram();
        lobby.Rules.Clock.Advance(TimeSpan.FromMinutes(30));
        // The first reminder is still 230 minutes away here, so this save point must neither send
        // another nor move the stored time.
        lobby.Ui.setLocalAlram();

        Assert.Equal(start.AddMinutes(260), AccountManager.ReadTimestamp(GameUIOther.PushTimeKey, DateTime.MinValue));
        Assert.Equal(["send 0 15600 title message YORBLINE Inexact"], notifications.Calls);

        // Together with the earlier 30 minutes this makes 261, one minute past the reminder, so
        // the next call schedules again, counted from the current time.
        lobby.Rules.Clock.Advance(TimeSpan.FromMinutes(231));
        other.setLocalPushUnBiasTime();
        Assert.Equal(GameClock.LocalNow().AddMinutes(260), AccountManager.ReadTimestamp(GameUIOther.PushTimeKey, DateTime.MinValue));
        Assert.Equal(2, notifications.Calls.Count);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(-10, false)]
    public void Start_up_deletes_the_stored_reminder_and_cancels_it_only_while_it_is_pending(int minutesAhead, bool cancelled)
    {
        var (lobby, other) = Lobby(prestiges: 0, reachable: false);
        var notifications = new RecordingNotifications();
        lobby.Runtime.SetService<ILocalNotifications>(notifications);
        // The stored time alone tells whether the reminder is pending: ten minutes ahead leads to
        // a cancel, ten minutes ago only to the deletion of the key.
        AccountManager.WriteTimestamp(GameUIOther.PushTimeKey, GameClock.LocalNow().AddMinutes(minutesAhead));

        other.cancleLocalPushBiasTime();

        Assert.False(lobby.Rules.Store.HasKey(GameUIOther.PushTimeKey));
        Assert.Equal(cancelled ? ["cancel 0"] : [], notifications.Calls);
        // A repeated call finds no stored time, so the count of cancels must stay as it was.
        other.cancleLocalPushBiasTime();
        Assert.Equal(cancelled ? 1 : 0, notifications.Calls.Count);
    }

    /// <summary>
    /// Builds the lobby with the given prestige count and, on request, a network connection. The
    /// count is set after Initialize so that the chosen value is the one in force when the test
    /// runs.
    /// </summary>
    private static (LobbyFixture Lobby, GameUIOther Other) Lobby(int prestiges, bool reachable)
    {
        var lobby = new LobbyFixture();
        myRes.instance!.mRes.Initialize();
        myRes.instance.mRes.prestigeCount = prestiges;
        if (reachable)
        {
            lobby.Runtime.SetService<INetworkReachability>(new Reachable());
        }

        var other = lobby.Ui.Owner.AddComponent<GameUIOther>();
        // Nodes start hidden, so one that is visible later was shown by the code under test.
        other.btn = new UiNode("Hint") { Visible = false };
        other.btnClip = new Engine.Scenes.SceneObject(lobby.Runtime, "HintClip").AddComponent<ClipPlayer>();
        other.btnClip.AddClip(new Clip(GameUIOther.HintClip, 2.5f));
        other.communityCafe = new UiNode("Community") { Visible = false };
        other.twiitercafe = new UiNode("Follow") { Visible = false };
        other.facebookcafe = new UiNode("Group") { Visible = false };
        // Gives the component one step with its nodes and clip in place before a test presses
        // anything.
        lobby.Step();
        return (lobby, other);
    }

    private sealed class Reachable : INetworkReachability
    {
        public bool IsReachable => true;
    }

    private sealed class Packages(IEnumerable<string> names) : IInstalledPackages
    {
        public IEnumerable<string> PackageNames => names;
    }

    /// <summary>
    /// Keeps the addresses in the order they were opened and launches nothing.
    /// </summary>
    private sealed class RecordingLinks : ILinkOpener
    {
        public List<string> Opened { get; } = [];

        public void Open(string address) => Opened.Add(address);
    }

    /// <summary>
    /// Turns each call into one line of text, so a single comparison covers the kind of call, its
    /// arguments and the execute mode.
    /// </summary>
    private sealed class RecordingNotifications : ILocalNotifications
    {
        public List<string> Calls { get; } = [];

        public void SendNotification(int id, long delaySeconds, string title, string message, string ticker, NotificationExecuteMode mode) =>
            Calls.Add($"send {id} {delaySeconds} {title} {message} {ticker} {mode}");

        public void CancelNotification(int id) => Calls.Add($"cancel {id}");
    }
}
