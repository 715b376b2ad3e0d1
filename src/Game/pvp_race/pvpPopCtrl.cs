using System.Globalization;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The host of the PVP popups. It opens one panel at a time through the lobby's popup, so it keeps the same
/// protocol: the caller's answer is heard once, the panel's close takes the back slot while it is open, the back
/// key answers no, and what the slot held comes back a moment after the panel closes.
/// </summary>
#pragma warning disable CS8981 // The popup host keeps the name the PVP screens know it by.
public sealed class pvpPopCtrl : Component
#pragma warning restore CS8981
{
    /// <summary>Panel of the nickname change.</summary>
    public const int NickPanel = 1;

    /// <summary>Panel of the flag chooser.</summary>
    public const int FlagPanel = 2;

    /// <summary>Panel of a box draw's result.</summary>
    public const int DrawPanel = 4;

    /// <summary>Panel of a star evolution that took.</summary>
    public const int EvoSuccessPanel = 5;

    /// <summary>Panel of a star evolution that failed.</summary>
    public const int EvoFailPanel = 6;

    /// <summary>Panel that says the player owns no PVP car yet.</summary>
    public const int NoCarPanel = 7;

    /// <summary>Panel of the help animation.</summary>
    public const int HelpPanel = 8;

    /// <summary>Panel of a league promotion.</summary>
    public const int PromotionPanel = 9;

    /// <summary>Panel of the first visit.</summary>
    public const int FirstVisitPanel = 10;

    /// <summary>Panel that says the car inventory is full.</summary>
    public const int CarFullPanel = 11;

    /// <summary>Panel of the inventory expansion with its price.</summary>
    public const int InvenPlusPanel = 13;

    /// <summary>Number of panel places.</summary>
    public const int PanelCount = 14;

    /// <summary>Child of the expansion panel that is its buy button, holding the price label.</summary>
    public const string ExpandButton = "Btn_Expend";

    /// <summary>Label of a price or a number.</summary>
    public const string NumberLabel = "Label_Num";

    /// <summary>Child of the promotion panel that holds the league's pictures and words.</summary>
    public const string PromotionInfo = "info";

    /// <summary>Label of the tier numeral.</summary>
    public const string RankLabel = "Label_Rank";

    /// <summary>Label of the league level.</summary>
    public const string LevelLabel = "Label_LV";

    private WindowCtrl? popup;

    /// <summary>The nickname panel's controller.</summary>
    public nickCtrl? nick;

    /// <summary>The flag chooser's controller.</summary>
    public flagCtrl? flag;

    /// <summary>The help animation's controller.</summary>
    public pvpTutoCtrl? tuto;

    /// <summary>Raised when the promotion panel opens, with the icon number of the new league; the panel's picture follows it.</summary>
    public event Action<int>? PromotionShown;

    /// <summary>The popup that shows the panels, bound by the screen that built them.</summary>
    public WindowCtrl Popup => popup ?? throw new InvalidOperationException("The PVP popup host has no panels.");

    /// <summary>True while a panel is open.</summary>
    public bool IsShowing => popup?.IsShowing ?? false;

    /// <summary>The panel shown, or -1.</summary>
    public int ShownPanel => popup?.ShownPanel ?? -1;

    /// <summary>Hands over the popup that shows the host's panels.</summary>
    public void Bind(WindowCtrl panels) => popup = panels ?? throw new ArgumentNullException(nameof(panels));

    /// <summary>Shows the evolution result: 0 success, 1 failure; any other index shows nothing.</summary>
    public void EvoResult(int index, Action<bool>? callback)
    {
        var panel = index switch
        {
            0 => EvoSuccessPanel,
            1 => EvoFailPanel,
            _ => -1,
        };
        if (panel >= 0)
        {
            Open(panel, callback);
        }
    }

    /// <summary>Says the player owns no PVP car.</summary>
    public void OnEmptyCar(Action<bool>? callback) => Open(NoCarPanel, callback);

    /// <summary>Opens the flag chooser.</summary>
    public void OnChangeflag(Action<bool>? callback)
    {
        flag?.OnInit();
        Open(FlagPanel, callback);
    }

    /// <summary>Opens the nickname change with the current nick.</summary>
    public void OnChangeNick(Action<bool>? callback)
    {
        Open(NickPanel, callback);
        nick?.SetLoad();
    }

    /// <summary>Opens the help with its animation running; the animation stops when the help closes.</summary>
    public void OnHelpWin(Action<bool>? callback)
    {
        Open(HelpPanel, answer =>
        {
            tuto?.OnAniStop();
            callback?.Invoke(answer);
        });
        tuto?.OnAniStart();
    }

    /// <summary>Shows the promotion to the player's new league.</summary>
    public void OnUpBadge(Action<bool>? callback)
    {
        var row = pvpraceStatus.Get(Profile.pvpRaceId);
        var info = PanelNode(PromotionPanel)?.Find(PromotionInfo);
        if (info?.Find(RankLabel) is Label rank && PvpText.changeNumeric(row.Rank_Num) is { Length: > 0 } numeral)
        {
            rank.Text = numeral;
        }

        if (info?.Find(LevelLabel) is Label level)
        {
            level.Text = PvpText.Format(Runtime.GetService<ITextSource>(), PvpText.LevelFormat, row.LEVEL);
        }

        Open(PromotionPanel, callback);
        PromotionShown?.Invoke(row.Rank_File);
        AccountManager.instance.audio?.playRankUp();
    }

    /// <summary>Welcomes the player on the first visit.</summary>
    public void OnFirstUp(Action<bool>? callback) => Open(FirstVisitPanel, callback);

    /// <summary>Says the car inventory is full.</summary>
    public void OnCarFull(Action<bool>? callback) => Open(CarFullPanel, callback);

    /// <summary>Offers more inventory places for a coin price; the buy button works only while the coins exceed it.</summary>
    public void OnInvenPlus(Action<bool>? callback, int coin)
    {
        if (PanelNode(InvenPlusPanel)?.Find(ExpandButton) is { } expand)
        {
            expand.Interactable = GameUI.checkCoin(coin);
            if (expand.Find(NumberLabel) is Label price)
            {
                price.Text = coin.ToString(CultureInfo.InvariantCulture);
            }
        }

        Open(InvenPlusPanel, callback);
    }

    /// <summary>Opens a panel of the host with the caller's answer; the draw and merge results of the collection use it too.</summary>
    public void Open(int panel, Action<bool>? callback)
    {
        Popup.OpenPanel(panel);
        Popup.registerCallback(callback);
    }

    /// <summary>The open panel's yes.</summary>
    public void OnOk() => Popup.OnCoinOk();

    /// <summary>Yes on a bronze box.</summary>
    public void OnBronze() => Popup.OnCoinOk();

    /// <summary>Yes on a silver box.</summary>
    public void OnSilver() => Popup.OnCoinOk();

    /// <summary>Yes on a gold box.</summary>
    public void OnGold() => Popup.OnCoinOk();

    /// <summary>The open panel's no.</summary>
    public void OnCanle() => Popup.OnCoinBack();

    private UiNode? PanelNode(int panel) => popup is { } p ? p.Panel(panel) : null;

    private static pvpAccount Profile => PVPmgr.instance?.pvp ?? throw new InvalidOperationException("The PVP profile is not loaded.");
}
