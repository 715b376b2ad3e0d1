using System.Globalization;
using System.Net;
using System.Numerics;
using Yorbline.Engine.Ui;
using static Yorbline.Engine.Ui.UiVisibility;

namespace Yorbline.Game;

/// <summary>
/// The in-game menu: pages behind page buttons (career, prestige, settings, game service, cloud), the sound, music and
/// graphics switches, the language button and the prestige reset. Options take effect and are stored at once.
/// </summary>
public sealed class MenuCtrl
{
    /// <summary>The selected page before the menu is bound.</summary>
    public const int NoPage = 10;

    /// <summary>The page shown when the menu is first bound.</summary>
    public const int PrestigePage = 4;

    /// <summary>The page of the career figures.</summary>
    public const int CareerPage = 0;

    /// <summary>The game-service page: leaderboard, achievements and sign-out.</summary>
    public const int ServicePage = 2;

    /// <summary>From this track on a prestige is open.</summary>
    public const int FirstPrestigeTrack = 1015;

    /// <summary>Coins a coin prestige costs; the balance must be strictly above it.</summary>
    public const int PrestigeCoins = 500;

    /// <summary>Achievement line counting the cubes a prestige gains.</summary>
    public const int PrestigeAchievementLine = 8;

    /// <summary>The epic part whose ability raises the prestige reward.</summary>
    public const int PrestigeEpicPart = 4001;

    /// <summary>Analytics event of a prestige, and its parameter.</summary>
    public const string PrestigeEvent = "Onprestige", PrestigeEventParameter = "prestige";

    /// <summary>The track the lobby restarts on after a prestige.</summary>
    public const int FirstTrack = 1000;

    /// <summary>Width and height of the language button's flag.</summary>
    public static readonly Vector2 FlagSize = new(78f, 42f);

    /// <summary>Action button indexes, in the order the screen hands them over.</summary>
    public const int LoadButton = 0, SaveButton = 1, LeaderButton = 2, AchieveButton = 3, LogoutButton = 4, SoundOffButton = 5, GraphicsOffButton = 6, HomeButton = 7, MailButton = 8, PrestigeButton = 9,
        PrestigeCoinButton = 10, SoundOnButton = 14, GraphicsOnButton = 15, LanguageButton = 16, MusicOffButton = 17,
        MusicOnButton = 18, ActionButtonCount = 19, PageButtonCount = 7;

    /// <summary>Scheme of a mail link.</summary>
    public const string MailLink = "mailto:";

    /// <summary>Name of the sub-window whose children are the pages.</summary>
    public const string SubWindowName = "MenuWindow_Sub";

    /// <summary>Name of the flag under the language button.</summary>
    public const string FlagName = "Coutry";

    /// <summary>Name of the label beside the flag that names the language.</summary>
    public const string LanguageNameLabel = "Label_Lang";

    /// <summary>A language's name is the text of this id plus its place in the cycle.</summary>
    public const int LanguageNameText = 18360;

    private const string SettingPage = "W_Setting";
    private const string UnlockName = "Unlock";
    private const string CloudPage = "W_Cloud";

    /// <summary>The page buttons; 0 to 5 select a page.</summary>
    public Button?[] btns = new Button?[PageButtonCount];

    /// <summary>The action buttons by index.</summary>
    public Button?[] subBtns = new Button?[ActionButtonCount];

    /// <summary>The sub-window whose child i is page i.</summary>
    public UiNode? submenuWin;

    /// <summary>The selected page, or <see cref="NoPage"/>.</summary>
    public int submenCnt = NoPage;

    private readonly GameUI ui;
    private bool awake;

    /// <summary>A menu of the main screen controller.</summary>
    public MenuCtrl(GameUI owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ui = owner;
    }

    private static myInfo Career => myAccount.instance?.account.mInfo
        ?? throw new InvalidOperationException("The account record is not loaded.");

    private static ResourceClass Resources => myRes.instance?.mRes
        ?? throw new InvalidOperationException("The resource record is not loaded.");

    /// <summary>Takes the window's buttons and pages and binds the handlers; the window fills itself when it first opens.</summary>
    public void Bind(IReadOnlyList<Button?> pageButtons, IReadOnlyList<Button?> actionButtons, UiNode window)
    {
        ArgumentNullException.ThrowIfNull(pageButtons);
        ArgumentNullException.ThrowIfNull(actionButtons);
        ArgumentNullException.ThrowIfNull(window);
        for (var i = 0; i < btns.Length && i < pageButtons.Count; i++)
        {
            btns[i] = pageButtons[i];
        }

        for (var i = 0; i < subBtns.Length && i < actionButtons.Count; i++)
        {
            subBtns[i] = actionButtons[i];
        }

        Action[] pages = [OnBtn01, OnBtn02, OnBtn03, OnBtn04, OnBtn05, OnBtn06, OnBtn07];
        for (var i = 0; i < pages.Length; i++)
        {
            Bind(btns[i], pages[i]);
        }

        Bind(LoadButton, OnLoad);
        Bind(SaveButton, OnSave);
        Bind(LeaderButton, OnLeader);
        Bind(AchieveButton, OnAchieve);
        Bind(LogoutButton, OnLogout);
        Bind(SoundOffButton, OnSetOffSound);
        Bind(GraphicsOffButton, OnSetOffSfx);
        Bind(HomeButton, OnHome);
        Bind(MailButton, OnMail);
        Bind(PrestigeButton, OnPrestige);
        Bind(PrestigeCoinButton, OnPrestigeCoin);
        Bind(SoundOnButton, OnSetOnSound);
        Bind(GraphicsOnButton, OnSetOnSfx);
        Bind(LanguageButton, OnLang);
        Bind(MusicOffButton, OnBGMOff);
        Bind(MusicOnButton, OnBGMOn);
        submenuWin = window.Find(SubWindowName);
    }

    /// <summary>The first opening: the prestige page, the flag, the version and cloud labels and the three switches.</summary>
    public void Wake()
    {
        if (awake)
        {
            return;
        }

        awake = true;
        OnBtn05();
        OnLang1();
        ShowVersionAndId();
        ShowCloudLabels();
        ShowPair(SoundOffButton, SoundOnButton, SoundOptions.IsSoundOn);
        ShowPair(MusicOffButton, MusicOnButton, SoundOptions.StoredMusic != 0);
        ShowPair(GraphicsOffButton, GraphicsOnButton, ui.setGraphicSetting());
    }

    /// <summary>Page 0: career figures.</summary>
    public void OnBtn01() => SelectPage(0);

    /// <summary>Page 1.</summary>
    public void OnBtn02() => SelectPage(1);

    /// <summary>Page 2, the game-service page: only for a signed-in player, so it signs in first when needed.</summary>
    public void OnBtn03() => AccountManager.instance.SignInThen(() => SelectPage(ServicePage));

    /// <summary>Page 3.</summary>
    public void OnBtn04() => SelectPage(3);

    /// <summary>Page 4: prestige.</summary>
    public void OnBtn05() => SelectPage(PrestigePage);

    /// <summary>Page 5.</summary>
    public void OnBtn06() => SelectPage(5);

    /// <summary>The leaderboard, without changing the page.</summary>
    public void OnBtn07() => AccountManager.instance.OnGoogleLeaderBoard();

    /// <summary>The game service's leaderboard.</summary>
    public void OnLeader() => AccountManager.instance.OnGoogleLeaderBoard();

    /// <summary>The game service's achievements.</summary>
    public void OnAchieve() => AccountManager.instance.OnGoogleA_Board();

    /// <summary>Signs out of the game service and leaves its page for the prestige page.</summary>
    public void OnLogout()
    {
        AccountManager.instance.SnSLogOut();
        SelectPage(PrestigePage);
    }

    /// <summary>Fills the career page.</summary>
    public void setMyInfo()
    {
        if (Page(CareerPage) is not { Children.Count: > 0 } page)
        {
            return;
        }

        var figures = page.Children[0];
        var res = Resources;
        SetLabel(figures, "Stat_1_Class", GameManager.converterStrClasstoClassId(GV.gDefaultCalss));
        SetLabel(figures, "Stat_2_Num", GameUI.MoneyText(GV.bigTotalExp));
        SetLabel(figures, "Stat_3_Num", GameUI.MoneyText(GV.bigTotalDollar));
        SetLabel(figures, "Stat_4_Num", res.prestigeCount.ToString("N0", CultureInfo.InvariantCulture));
        SetLabel(figures, "Stat_5_Num", res.TotalFirstCount.ToString("N0", CultureInfo.InvariantCulture));
        SetLabel(figures, "Stat_6_Num", LapTimeText(res.TotalExciseTime));
    }

    /// <summary>Fills the prestige page: cubes, bonus, the reward of a free prestige now, and the two buttons.</summary>
    public void setPrestige()
    {
        Wake();
        if (Page(PrestigePage) is not { Children.Count: > 0 } page)
        {
            return;
        }

        var card = page.Children[0];
        SetLabel(card, "Label_Num", CubeText(GV.bigCube));
        var bonus = BigDecimalText.Parse(PVPmgr.instance?.pvp.accomulateThropy ?? "0");
        SetLabel(card, "Label_Bonus", string.Format(CultureInfo.InvariantCulture, "+{0}%", GameUI.MoneyText(bonus)));
        SetLabel(card, "Label_Num_Reward", FreeReward().ToString("N0", CultureInfo.InvariantCulture));
        var open = Career.currentTrack >= FirstPrestigeTrack;
        if (card.Find(UnlockName) is { } unlock)
        {
            unlock.Visible = !open;
        }

        SetInteractable(PrestigeButton, open);
        SetInteractable(PrestigeCoinButton, open && GameUI.checkCoin(PrestigeCoins));
    }

    /// <summary>Refreshes the prestige page.</summary>
    public void PrestigeRefresh() => setPrestige();

    /// <summary>The free prestige: asks first.</summary>
    public void OnPrestige() => ui.OnUsePrestige(yes => Prestige(yes, coin: false), 0);

    /// <summary>The coin prestige, for double cubes: asks first.</summary>
    public void OnPrestigeCoin() => ui.OnUsePrestige(yes => Prestige(yes, coin: true), PrestigeCoins);

    /// <summary>The common end of both prestiges: records the best track reached and starts over.</summary>
    public void OnPr()
    {
        var res = Resources;
        if (res.rewardAdDollar == 0 || res.rewardAdDollar < GV.gCurrentTrackId)
        {
            res.rewardAdDollar = GV.gCurrentTrackId;
        }

        AccountManager.instance.logAnalyticsEvent(PrestigeEvent, PrestigeEventParameter, 0);
        SelectPage(PrestigePage);
        ui.InitTrainingTrack();
    }

    /// <summary>Sound off.</summary>
    public void OnSetOffSound() => SetSound(false);

    /// <summary>Sound on.</summary>
    public void OnSetOnSound() => SetSound(true);

    /// <summary>Lobby music off.</summary>
    public void OnBGMOff() => SetMusic(false);

    /// <summary>Lobby music on.</summary>
    public void OnBGMOn() => SetMusic(true);

    /// <summary>Graphics effect off.</summary>
    public void OnSetOffSfx() => SetGraphics(false);

    /// <summary>Graphics effect on.</summary>
    public void OnSetOnSfx() => SetGraphics(true);

    /// <summary>The community link: the Korean community site for a Korean player, the players' group for everyone else.</summary>
    public void OnHome()
    {
        var other = GameUIOther.instance;
        if (string.Equals(GameStores.Encrypted.GetString(AccountManager.CountryKey), GameUIOther.KoreanCountry, StringComparison.Ordinal))
        {
            other.OnCommunityCafe();
            return;
        }

        other.OnFaceBook();
    }

    /// <summary>The support mail: opens a mail to the support address with the time, version and player id in its body.</summary>
    public void OnMail() => SendEmail();

    /// <summary>Opens the mail composer through a mail link; the body tells support which game and build wrote.</summary>
    public void SendEmail()
    {
        var address = GameUIOther.instance.links.SupportAddress;
        var account = AccountManager.instance;
        var body = MailBody(GameClock.LocalNow(), account.VersionNameStr, account.getPlayerId);
        ui.Runtime.GetService<ILinkOpener>()?.Open(MailLink + address + "?subject=" + EmailURL(string.Empty) + "&body=" + EmailURL(body));
    }

    /// <summary>The support mail's body: room to write above a line that asks to be kept, and the facts below it.</summary>
    public static string MailBody(DateTime now, string version, string playerId) =>
        "Email "
        + "\r\n\n\n\n "
        + "Don`t Delete Below Contents "
        + "\r\n "
        + " =========================================\r\n "
        + "Current Time : " + now.ToString("G", CultureInfo.InvariantCulture) + "\r\n"
        + "VesrionName : " + version + "\r\n"
        + "GameID : " + playerId + "\r\n";

    /// <summary>Form-encodes a text for a mail link, with spaces as %20 since mail programs read + literally.</summary>
    public static string EmailURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20", StringComparison.Ordinal);

    /// <summary>The next language of the cycle, stored at once.</summary>
    public void OnLang()
    {
        var store = GameStores.Encrypted;
        GV.gCountryCode = store.GetString(AccountManager.CountryKey);
        var next = MenuLanguages.Next(GV.gCountryCode);
        GV.gCountryCode = next;
        store.SetString(AccountManager.CountryKey, next);
        AccountManager.instance.SetLanguage();
        OnLang1();
    }

    /// <summary>Shows the flag and name of the current code.</summary>
    public void OnLang1()
    {
        if (subBtns[LanguageButton] is not { } button)
        {
            return;
        }

        if (button.Find(FlagName) is Image flag)
        {
            var pictures = ui.Runtime.GetService<IPictureSource>();
            if (pictures?.Picture(MenuLanguages.FlagOf(GV.gCountryCode)) is { } picture)
            {
                flag.Sprite = picture;
                flag.Size = FlagSize;
            }
        }

        if (button.Find(LanguageNameLabel) is Label name)
        {
            var place = MenuLanguages.Known(GV.gCountryCode) ? MenuLanguages.Codes.IndexOf(GV.gCountryCode!) : 0;
            name.TextId = (LanguageNameText + place).ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// Cloud save: asks; a yes silences the game, closes the cloud curtain and uploads the progress. A success
    /// shows the new save time and code and rebuilds the lobby, or in the PVP lobby opens the curtain over it
    /// again; a failure opens the curtain and says so.
    /// </summary>
    public void OnSave()
    {
        SetInteractable(SaveButton, false);
        var inPvpLobby = GV.mRaceMode == raceMode.PVPRace;
        ui.onUseCloud(yes =>
        {
            if (!yes)
            {
                SetInteractable(SaveButton, true);
                return;
            }

            ui.PauseCloudSounds();
            ui.SaveAction(() => AccountManager.instance.SaveProgress(saved =>
            {
                if (saved)
                {
                    ShowCloudLabels();
                    ShowVersionAndId();
                    if (inPvpLobby)
                    {
                        ui.InitPVPSave();
                    }
                    else
                    {
                        ui.InitLoadTrainingTrack();
                    }
                }
                else
                {
                    ui.CloudFail();
                }

                SetInteractable(SaveButton, true);
            }));
        }, 1);
    }

    /// <summary>
    /// Cloud load: asks for the recovery code; a yes silences the game, closes the cloud curtain and restores
    /// the progress of that code. The typed code becomes the device's own only once the restore succeeded.
    /// </summary>
    public void OnLoad()
    {
        SetInteractable(LoadButton, false);
        ui.onUseCloud(yes =>
        {
            var code = GV.gCloudCode;
            if (!yes || string.IsNullOrEmpty(code))
            {
                GV.gCloudCode = string.Empty;
                SetInteractable(LoadButton, true);
                return;
            }

            ui.PauseCloudSounds();
            ui.LoadAction(() => AccountManager.instance.LoadProgress(restored =>
            {
                GV.gCloudCode = string.Empty;
                if (restored)
                {
                    GameStores.Encrypted.SetString(CloudCodeKey, code.ToLowerInvariant());
                    ui.getPVPMgr?.OnRestartInfo();
                    OnBtn01();
                    ui.InitLoadTrainingTrack();
                    ShowCloudLabels();
                    ShowVersionAndId();
                }
                else
                {
                    ui.InitResetTrainingTrack();
                }

                SetInteractable(LoadButton, true);
            }, code));
        }, 0);
    }

    /// <summary>The training-lap time: hours, minutes and seconds from an hour on, else minutes and seconds.</summary>
    public static string LapTimeText(double seconds)
    {
        const double SecondsPerHour = 3600d;
        const double SecondsPerMinute = 60d;
        var hours = Math.Floor(seconds / SecondsPerHour);
        var rest = seconds - (hours * SecondsPerHour);
        var minutes = Math.Floor(rest / SecondsPerMinute);
        var secs = rest - (minutes * SecondsPerMinute);
        return hours >= 1d
            ? string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00.000}", hours, minutes, secs)
            : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00.000}", minutes, secs);
    }

    private static string CubeText(BigInteger cubes) =>
        cubes <= (BigInteger)decimal.MaxValue
            ? string.Format(CultureInfo.InvariantCulture, "{0:#,##0}", (decimal)cubes)
            : GameUI.MoneyText(cubes);

    private double EpicBonus() => ui.EpicAbility(PrestigeEpicPart);

    private double FreeReward() => PrestigeReward.Free(trackStorage.Get(Career.currentTrack), Career.TrainingCount, EpicBonus());

    private static void SetLabel(UiNode parent, string name, string text)
    {
        if (parent.Find(name) is Label label)
        {
            label.Text = text;
        }
    }

    private void Prestige(bool yes, bool coin)
    {
        if (!yes)
        {
            return;
        }

        var res = Resources;
        res.prestigeCount++;
        if (coin)
        {
            ui.minusCoinNoCounting(PrestigeCoins);
        }

        var row = trackStorage.Get(Career.currentTrack);
        var cubes = new BigInteger(coin
            ? PrestigeReward.Coin(row, Career.TrainingCount, EpicBonus())
            : PrestigeReward.Free(row, Career.TrainingCount, EpicBonus()));
        GV.bigCube += cubes;
        GameManager.instance.increaseCubeAchievement(PrestigeAchievementLine, (double)cubes);
        if (PVPmgr.instance?.pvp is { } pvp)
        {
            pvp.accomulateThropy = BigDecimalText.Format(BigDecimalText.Parse(pvp.accomulateThropy) + cubes);
            pvp.mCubeCount = (int)Math.Min((long)pvp.mCubeCount + LeaderboardPoints(coin), int.MaxValue);
            AccountManager.instance.plusGoogleLeaderBoard(pvp.mCubeCount);
        }

        OnPr();
    }

    /// <summary>Leaderboard points a prestige earns: the tracks climbed past the first, twice that for the coin prestige.</summary>
    public static int LeaderboardPoints(bool coin)
    {
        var climbed = GV.gCurrentTrackId - FirstTrack;
        return coin ? 2 * climbed : climbed;
    }

    private void SetSound(bool on)
    {
        GameStores.Encrypted.SetFloat(SoundOptions.SoundKey, on ? 1f : 0f);
        InterfaceSound.Volume = on ? 1f : 0f;
        if (myAccount.instance?.account.opt is { } options)
        {
            options.isSound = on;
        }

        GameManager.instance.raceSoundsetting(on);
        AccountManager.instance.audio?.setOptSound(on);
        ShowPair(SoundOffButton, SoundOnButton, on);
    }

    private void SetMusic(bool on)
    {
        GameStores.Encrypted.SetInt(SoundOptions.MusicKey, on ? 1 : 0);
        AccountManager.instance.audio?.setBGMSound();
        ShowPair(MusicOffButton, MusicOnButton, on);
    }

    private void SetGraphics(bool on)
    {
        ShowPair(GraphicsOffButton, GraphicsOnButton, on);
        GameStores.Encrypted.SetInt(GameUI.GraphicsKey, on ? 1 : 0);
        ui.setGraphicSetting();
    }

    private void SelectPage(int page)
    {
        if (submenCnt != NoPage)
        {
            SetShown(Page(submenCnt), false);
            SetInteractable(btns[submenCnt], true);
        }

        submenCnt = page;
        SetInteractable(btns[page], false);
        SetShown(submenuWin, true);
        SetShown(Page(page), true);
        if (page == CareerPage)
        {
            setMyInfo();
        }
    }

    private UiNode? Page(int page) => submenuWin is { } pages && page >= 0 && page < pages.Children.Count ? pages.Children[page] : null;

    private void ShowVersionAndId()
    {
        if (submenuWin?.Find(SettingPage) is not { } setting)
        {
            return;
        }

        var account = AccountManager.instance;
        SetLabel(setting, "Label_Ver", "Version:" + account.VersionNameStr);
        SetLabel(setting, "Label_ID", account.getPlayerId.Length == 0 ? string.Empty : "ID : " + account.getPlayerId);
    }

    private void ShowCloudLabels()
    {
        if (submenuWin?.Find(CloudPage) is not { } cloud)
        {
            return;
        }

        var stamp = myAccount.instance?.account.lastSaveTime ?? 0;
        SetLabel(cloud, "Label_time", stamp == 0 ? string.Empty : AccountManager.converterTimeStamp(stamp).ToString("MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture));
        var store = GameStores.Encrypted;
        SetLabel(cloud, "Label_Code", store.HasKey(CloudCodeKey) ? store.GetString(CloudCodeKey).ToLowerInvariant() : string.Empty);
    }

    /// <summary>Stored recovery code of the cloud save, in lower case.</summary>
    public const string CloudCodeKey = "cloudCodeSever";

    private void ShowPair(int offButton, int onButton, bool on)
    {
        SetShown(subBtns[offButton], on);
        SetShown(subBtns[onButton], !on);
    }

    private void Bind(int index, Action handler) => Bind(subBtns[index], handler);

    private static void Bind(Button? button, Action handler)
    {
        if (button is not null)
        {
            button.OnClick += handler;
        }
    }

    private void SetInteractable(int index, bool interactable) => SetInteractable(subBtns[index], interactable);

    private static void SetInteractable(UiNode? node, bool interactable)
    {
        if (node is not null)
        {
            node.Interactable = interactable;
        }
    }
}
