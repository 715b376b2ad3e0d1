using System.Collections;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The second component on the lobby's screen object, beside the main screen controller. The lobby's side
/// buttons call it: most presses it passes on to the controller; the rest open outside pages, gate the entry to
/// the versus lobby, show the community button that suits the player's country and keep the return reminder.
/// </summary>
public sealed partial class GameUIOther : MonoSingleton<GameUIOther>
{
    /// <summary>Clip of the hint shown while the versus lobby is still locked.</summary>
    public const string HintClip = "Help_EventRace_1";

    /// <summary>Prestiges up to which the versus lobby stays locked.</summary>
    public const int LockedPrestiges = 1;

    /// <summary>Server notice of a device without internet.</summary>
    public const int NoConnectionNotice = 0;

    /// <summary>Server notice of a game server that was down at start-up.</summary>
    public const int ServerDownNotice = 2;

    /// <summary>Country whose players get the Korean community button.</summary>
    public const string KoreanCountry = "KOR";

    /// <summary>Country whose players get the maker's page button.</summary>
    public const string JapaneseCountry = "JPN";

    /// <summary>Package of the social network's app.</summary>
    public const string SocialAppPackage = "com.facebook.katana";

    /// <summary>App link of a group on the social network, before the group's id.</summary>
    public const string GroupAppLink = "fb://group/";

    /// <summary>Longest the app link may hold the game, in wall seconds, for the app to count as not having taken over.</summary>
    public const double AppTakeOverSeconds = 1.0;

    /// <summary>The main screen controller on the same object, taken when the component wakes.</summary>
    public GameUI? gameUi;

    /// <summary>Button of the Korean community site.</summary>
    public UiNode? communityCafe;

    /// <summary>Button of the social network's players' group.</summary>
    public UiNode? facebookcafe;

    /// <summary>Button of the maker's page.</summary>
    public UiNode? twiitercafe;

    /// <summary>The group that holds the social-link buttons.</summary>
    public UiNode? snsObj;

    /// <summary>The hint shown while the versus lobby is still locked.</summary>
    public UiNode? btn;

    /// <summary>The player of the hint's clip <see cref="HintClip"/>.</summary>
    public ClipPlayer? btnClip;

    /// <summary>The outside pages the buttons open.</summary>
    public LobbyLinks links = new();

    /// <summary>Lobby tab: the menu.</summary>
    public void onMain01() => gameUi?.OnMain();

    /// <summary>Lobby tab: the missions.</summary>
    public void onMain02() => gameUi?.OnMission();

    /// <summary>Lobby tab: the team upgrades.</summary>
    public void onMain03() => gameUi?.OnTeam();

    /// <summary>Lobby tab: the epic parts.</summary>
    public void onMain04() => gameUi?.OnEpic();

    /// <summary>Lobby tab: the shop.</summary>
    public void onMain05() => gameUi?.OnShop();

    /// <summary>Race offer: more boost power.</summary>
    public void onBoostPower() => gameUi?.OnBuyBoostPower();

    /// <summary>Race offer: a longer boost.</summary>
    public void onBoostTimePlus() => gameUi?.OnBuyBoostTime();

    /// <summary>Race offer: the automatic boost.</summary>
    public void onBoostAuto() => gameUi?.OnBuyBoostAuto();

    /// <summary>The bonus button.</summary>
    public void OnBonusClick() => gameUi?.OnBonusBtnClick();

    /// <summary>The achievement button: the game service's achievements, signing in first when needed.</summary>
    public void OnAchieveClick() => AccountManager.instance.OnGoogleA_Board();

    /// <summary>The star button: the game service's leaderboard, signing in first when needed.</summary>
    public void OnStar() => AccountManager.instance.OnGoogleLeaderBoard();

    /// <summary>Opens the game's store page: the iOS one of the "us" region on an iPhone, the Android one elsewhere.</summary>
    public void OnLeaderBoardClick() => Open(GamePlatform.Current == DevicePlatform.IPhone ? links.IosStorePageUs : links.AndroidStorePage);

    /// <summary>Opens the game's store page to be rated: the iOS one of the "kr" region on an iPhone, the Android one elsewhere.</summary>
    public void OnReview() => Open(GamePlatform.Current == DevicePlatform.IPhone ? links.IosStorePageKr : links.AndroidStorePage);

    /// <summary>Opens the maker's page.</summary>
    public void OnTwitter() => Open(links.MakerPage);

    /// <summary>Opens the game's page on the Korean community site.</summary>
    public void OnCommunityCafe() => Open(links.CommunityPage);

    /// <summary>
    /// Opens the players' group: the web page in developer mode; on Android the app when it is installed, else
    /// the web page; on an iPhone the app link, and the web page too when the app did not take over.
    /// </summary>
    public void OnFaceBook()
    {
        var appLink = GroupAppLink + links.GroupId;
        if (GamePlatform.IsEditor)
        {
            Open(links.GroupPage);
            return;
        }

        if (GamePlatform.Current == DevicePlatform.Android)
        {
            Open(IsFBAppInstalled() ? appLink : links.GroupPage);
            return;
        }

        var before = Runtime.Clock.GetTimestamp();
        Open(appLink);
        if (Runtime.Clock.GetElapsedTime(before).TotalSeconds <= AppTakeOverSeconds)
        {
            Open(links.GroupPage);
        }
    }

    /// <summary>Whether the social network's app is installed: its package is among the device's installed packages.</summary>
    public bool IsFBAppInstalled()
    {
        var packages = Runtime.GetService<IInstalledPackages>()?.PackageNames ?? [];
        foreach (var name in packages)
        {
            if (string.Equals(name, SocialAppPackage, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The versus entry: locked up to the first prestige, when it only shows its hint; refused with a notice
    /// without internet or with the game server down at start-up; otherwise the training track gives way to
    /// the versus lobby.
    /// </summary>
    public void OnMultiTest()
    {
        var prestiges = myRes.instance?.mRes.prestigeCount ?? 0;
        if (prestiges <= LockedPrestiges)
        {
            StartRoutine(nameof(eventBtnAnimaition), eventBtnAnimaition());
            return;
        }

        var account = AccountManager.instance;
        if (!account.InternetReachable)
        {
            gameUi?.OnPopUpNotics(NoConnectionNotice);
            return;
        }

        if (account.serverInfo == AccountManager.ServerDown)
        {
            gameUi?.OnPopUpNotics(ServerDownNotice);
            return;
        }

        gameUi?.InitPVPLobbySetting();
    }

    /// <summary>Plays the locked hint once; a press while it shows does not start it again.</summary>
    public IEnumerator eventBtnAnimaition()
    {
        if (btn is null || btn.Visible)
        {
            yield break;
        }

        var length = 0f;
        if (btnClip is not null)
        {
            var clip = btnClip[HintClip];
            clip.Time = 0f;
            clip.Speed = 1f;
            btnClip.Play(HintClip);
            length = clip.Length;
        }

        btn.Visible = true;
        yield return Wait.Seconds(length);
        btn.Visible = false;
    }

    /// <summary>Shows the one community button that suits the player's country: Korean, Japanese, or any other.</summary>
    public void setCommunityButtons()
    {
        var (shown, others) = GV.gCountryCode switch
        {
            KoreanCountry => (communityCafe, (twiitercafe, facebookcafe)),
            JapaneseCountry => (twiitercafe, (communityCafe, facebookcafe)),
            _ => (facebookcafe, (communityCafe, twiitercafe)),
        };
        if (shown is null || shown.Visible)
        {
            return;
        }

        shown.Visible = true;
        Hide(others.Item1);
        Hide(others.Item2);
    }

    /// <summary>Shows or hides the social-link buttons.</summary>
    public void setSnsObj(bool b)
    {
        if (snsObj is not null)
        {
            snsObj.Visible = b;
        }
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        base.Awake();
        gameUi = Owner.GetComponent<GameUI>();
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        setCommunityButtons();
        AccountManager.instance.LanguageChosen += OnLanguageChosen;
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        if (AccountManager.HasInstance)
        {
            AccountManager.instance.LanguageChosen -= OnLanguageChosen;
        }

        base.OnDestroy();
    }

    private static void Hide(UiNode? node)
    {
        if (node is not null)
        {
            node.Visible = false;
        }
    }

    private void OnLanguageChosen(string language) => setCommunityButtons();

    private void Open(string address) => Runtime.GetService<ILinkOpener>()?.Open(address);
}
