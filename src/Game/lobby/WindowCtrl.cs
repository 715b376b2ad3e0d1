using System.Globalization;
using System.Numerics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The one modal popup. It shows one numbered panel at a time, hands the player's answer once to the
/// caller's yes/no callback, and keeps the back slot: while a panel is open the slot holds the panel's
/// close action, and the handler it displaced comes back a moment after the panel closes.
/// A question opened over another keeps the first one: when the second closes, the first is shown again
/// with its own callback and close action.
/// </summary>
public sealed partial class WindowCtrl : Component
{
    /// <summary>Game seconds after a close before the displaced handler is back in the slot.</summary>
    public const float RestoreDelaySeconds = 0.1f;

    /// <summary>Coin price of a boost item on the buy-item panel.</summary>
    public const int BoostItemCoins = 50;

    private const string TextLabel = "Label_Text";
    private const string NumberLabel = "Label_Num";
    private const string BuyButton = "Btn_Buy";
    private const string ExpandButton = "Btn_Expend";
    private const string ItemPictures = "buyItem";
    private const string CoinPart = "Usecoin";

    private readonly Stack<Question> covered = new();
    private UiNode? root;
    private UiNode? home;
    private IReadOnlyList<UiNode> panels = [];
    private Func<bool>? affordable;
    private Action? displacedOfUncovered;

    /// <summary>What the back slot held when the late restore was planned.</summary>
    private Action? slotWhenClosed;
    private bool questionOpen;
    private int questionPanel = -1;

    /// <summary>The back-slot content found when the open panel registered; put back by <see cref="setActionCallback"/>.</summary>
    public Action? backCallback;

    /// <summary>The caller's callback of the open question; emptied after each answer.</summary>
    public Action<bool>? thisCallback;

    /// <summary>Race id of the skip panel.</summary>
    public string selectRace = string.Empty;

    /// <summary>Coin price of skipping one race.</summary>
    public int skipcoin;

    /// <summary>Number of races that skipping the rest of the cup skips.</summary>
    public int skipcount;

    /// <summary>Coin price of skipping the rest of the cup.</summary>
    public int totalskip;

    /// <summary>Offline exp of the decimal offline-earnings panel.</summary>
    public decimal mExp;

    /// <summary>Offline exp of the offline-earnings panel, kept for the video bonus.</summary>
    public BigInteger mBigExp;

    /// <summary>True while the popup is shown.</summary>
    public bool IsShowing => root?.Visible ?? false;

    /// <summary>The panel shown now, or -1 when the popup is hidden.</summary>
    public int ShownPanel { get; private set; } = -1;

    /// <summary>Hands over the popup's root and its panels, in panel-number order.</summary>
    public void Bind(UiNode popupRoot, IReadOnlyList<UiNode> panelNodes)
    {
        ArgumentNullException.ThrowIfNull(popupRoot);
        ArgumentNullException.ThrowIfNull(panelNodes);
        root = popupRoot;
        home = popupRoot.Parent;
        panels = panelNodes;
        HideAll();
    }

    /// <summary>The panel node of a number.</summary>
    public UiNode Panel(int index) => index >= 0 && index < panels.Count
        ? panels[index]
        : throw new ArgumentOutOfRangeException(nameof(index), index, $"The popup has no panel {index}.");

    /// <summary>Shows a panel; 30 shows panel 5 with the progress-restored text, 5 with the purchase-failed text, and 1 saves everything first.</summary>
    public void setInitailze(int idx)
    {
        Trace(nameof(setInitailze));
        switch (idx)
        {
            case PopupPanel.ProgressRestoredCode:
                ShowPanel(PopupPanel.PurchaseFailed);
                SetText(PopupPanel.PurchaseFailed, PopupPanel.ProgressRestoredText);
                return;
            case PopupPanel.PurchaseFailed:
                ShowPanel(PopupPanel.PurchaseFailed);
                SetText(PopupPanel.PurchaseFailed, PopupPanel.PurchaseFailedText);
                return;
            case PopupPanel.ExitGame:
                GameUI.instance.SaveAllRecords();
                break;
        }

        ShowPanel(idx);
    }

    /// <summary>Shows a panel as it stands, for a popup host whose panels need no set-up of this popup's own.</summary>
    public void OpenPanel(int idx) => ShowPanel(idx);

    /// <summary>Shows the prestige question; its coin part shows only when a coin price is given.</summary>
    public void setInitailzePrestiage(int idx, int coins)
    {
        _ = idx;
        Trace(nameof(setInitailzePrestiage));
        ShowPanel(PopupPanel.Prestige);
        if (Panel(PopupPanel.Prestige).Find(CoinPart) is { } coinPart)
        {
            coinPart.Visible = coins != 0;
        }
    }

    /// <summary>
    /// Registers the answer of the panel just shown; back answers false. A purchase passes the test of its
    /// price, which is asked again when the yes arrives, so nothing is granted that the balance no longer covers.
    /// </summary>
    public void registerCallback(Action<bool>? callback, Func<bool>? stillAffordable = null)
    {
        Register(nameof(registerCallback), callback, CloseAnswerRestoreHide);
        affordable = stillAffordable;
    }

    /// <summary>Registers the answer of the cloud-save panel.</summary>
    public void registerCallback1(Action<bool>? callback) => Register(nameof(registerCallback1), callback, CloseAnswerRestoreHide);

    /// <summary>Registers the answer of the cloud-load panel.</summary>
    public void registerCallbackLoad(Action<bool>? callback) => Register(nameof(registerCallbackLoad), callback, CloseAnswerRestoreHide);

    /// <summary>Shows the buy-badges (mode 0) or use-badges (mode 1) panel with its amount and registers its answer.</summary>
    public void registerRestoreCallback(Action<bool>? callback, double coins, int mode)
    {
        var panel = PopupPanel.BuyBadges + mode;
        ShowPanel(panel);
        if (coins != 0d && Panel(panel).Find(NumberLabel) is Label amount)
        {
            amount.Text = coins.ToString("N0", CultureInfo.CurrentCulture);
        }

        Register(nameof(registerRestoreCallback), callback, CloseAnswerRestoreHide);
    }

    /// <summary>Shows the buy-item panel for item 0, 1 or 2 at its coin price; yes holds only while the coins cover it.</summary>
    public void registerCallbackBuyItem(Action<bool>? callback, int idx)
    {
        ShowPanel(PopupPanel.BuyItem);
        var panel = Panel(PopupPanel.BuyItem);
        if (panel.Find(ItemPictures) is { } pictures)
        {
            for (var i = 0; i < pictures.Children.Count; i++)
            {
                pictures.Children[i].Visible = i == idx;
            }
        }

        if (panel.Find(BuyButton) is { } buy)
        {
            buy.Interactable = GameUI.checkCoin(BoostItemCoins);
            if (buy.Find(NumberLabel) is Label price)
            {
                price.Text = BoostItemCoins.ToString(CultureInfo.InvariantCulture);
            }
        }

        Register(nameof(registerCallbackBuyItem), callback, CloseAnswerRestoreHide);
        affordable = static () => GameUI.checkCoin(BoostItemCoins);
    }

    /// <summary>Registers a race question whose close only hides the popup.</summary>
    public void registerCallbackRace(Action<bool>? callback) => Register(nameof(registerCallbackRace), callback, CloseHide);

    /// <summary>Registers the material-information panel; back closes it without an answer.</summary>
    public void MatInfoCallback(Action<bool>? callback) => Register(nameof(MatInfoCallback), callback, CloseRestoreHide);

    /// <summary>
    /// Shows the inventory-expansion panel with its price, its button enabled only while the coins exceed it;
    /// back closes it without an answer.
    /// </summary>
    public void InvenCallback(Action<bool>? callback, int coins)
    {
        ShowPanel(PopupPanel.InventoryExpansion);
        var panel = Panel(PopupPanel.InventoryExpansion);
        if (panel.Find(ExpandButton) is { } expand)
        {
            expand.Interactable = GameUI.checkCoin(coins);
        }

        if (panel.Find(NumberLabel) is Label price)
        {
            price.Text = coins.ToString("N0", CultureInfo.CurrentCulture);
        }

        Register(nameof(InvenCallback), callback, CloseRestoreHide);
        affordable = () => GameUI.checkCoin(coins);
    }

    /// <summary>
    /// Shows a server notice (0, 1 or 2) on the message panel. Its close gives the slot back to what it
    /// displaced, so a window beneath the notice still closes with the back key.
    /// </summary>
    public void ServerPopUp(int idx)
    {
        ShowPanel(PopupPanel.Message);
        if (idx >= 0 && idx < PopupPanel.ServerNoticeTexts.Count)
        {
            SetText(PopupPanel.Message, PopupPanel.ServerNoticeTexts[idx]);
        }

        Register(nameof(ServerPopUp), null, CloseRestoreHide);
    }

    /// <summary>
    /// Shows a panel whose opener brings its own close action (the exit question, the pause notice).
    /// A question already open is kept beneath it.
    /// </summary>
    public void OpenWithOwnClose(int idx, Action closeAction)
    {
        setInitailze(idx);
        Register(nameof(OpenWithOwnClose), null, closeAction);
    }

    /// <summary>Puts the close action that the opener of a panel it has shown itself brings into the back slot.</summary>
    public void RegisterOwnClose(Action closeAction) => Register(nameof(RegisterOwnClose), null, closeAction);

    /// <summary>
    /// Ends a panel registered with <see cref="RegisterOwnClose"/>: hides it, or shows again the question beneath
    /// it, and gives the slot back a moment later the way every panel does, so a panel opened in that moment keeps its close.
    /// </summary>
    public void CloseOwnAndRestore() => CloseRestoreHide();

    /// <summary>Ends a panel opened with its own close action: hides it, or shows again the question beneath it.</summary>
    public void CloseOwn()
    {
        if (Uncover())
        {
            RestoreLater();
        }
    }

    /// <summary>Yes on a question.</summary>
    public void OnCoinOk() => AnswerFrom(nameof(OnCoinOk), true);

    /// <summary>Yes on the inventory expansion.</summary>
    public void OnAddInvenOk() => AnswerFrom(nameof(OnAddInvenOk), true);

    /// <summary>Yes on the prestige question.</summary>
    public void OnPrestigeOk() => AnswerFrom(nameof(OnPrestigeOk), true);

    /// <summary>The purchase went through.</summary>
    public void OnCashSuccess() => AnswerFrom(nameof(OnCashSuccess), true);

    /// <summary>No on a question.</summary>
    public void OnCoinBack() => AnswerFrom(nameof(OnCoinBack), false);

    /// <summary>The purchase failed.</summary>
    public void OnCashFail() => AnswerFrom(nameof(OnCashFail), false);

    /// <summary>Yes on the cloud load: true only when a recovery code has been typed.</summary>
    public void OnLoadScript() => AnswerFrom(nameof(OnLoadScript), !string.IsNullOrEmpty(GV.gCloudCode));

    /// <summary>A Back button of the popup: runs and clears the back slot.</summary>
    public void OnBack() => GameManager.RunAndClearBack();

    /// <summary>A second Back button of the popup.</summary>
    public void OnSubBack() => GameManager.RunAndClearBack();

    /// <summary>
    /// Quits the game: every record is saved again first, so nothing changed since the question opened is
    /// lost; the platform's quit service closes the window, and without one nothing more happens.
    /// </summary>
    public void OnExit()
    {
        GameUI.instance.SaveAllRecords();
        Runtime.GetService<IAppQuit>()?.Quit();
    }

    /// <summary>The review button does nothing.</summary>
    public void OnReview()
    {
    }

    /// <summary>Puts the handler the closed panel displaced back into the back slot.</summary>
    public void setActionCallback()
    {
        Trace(nameof(setActionCallback));
        var manager = GameManager.instance;
        if (manager.OnBack is { } holder && holder != slotWhenClosed)
        {
            // A window that opened in the moment since the panel closed holds the slot now; putting the
            // displaced handler back would take its close away and leave it open over what comes next.
            slotWhenClosed = null;
            return;
        }

        slotWhenClosed = null;
        manager.OnBack = backCallback;
        if (displacedOfUncovered is not null)
        {
            backCallback = displacedOfUncovered;
            displacedOfUncovered = null;
        }
    }

    /// <summary>Hides the popup and its panels without answering; a window that opens over it does this.</summary>
    public void HideAllPanels() => HideAll();

    /// <summary>Hides every panel when the popup's object is switched off.</summary>
    protected override void OnDisable() => HideAll();

    private static void Trace(string operation) => Utility.Log(operation);

    private void Register(string operation, Action<bool>? callback, Action closeAction)
    {
        Trace(operation);
        if (questionOpen)
        {
            covered.Push(new Question(questionPanel, thisCallback, backCallback, affordable));
        }

        var manager = GameManager.instance;
        var displaced = manager.OnBack;
        if (!questionOpen && IsInvoking(nameof(setActionCallback)))
        {
            // A panel closed a moment ago and the handler it displaced is still on its way back to the slot:
            // the new panel displaces that handler, and the late restore must not wipe the new panel's close.
            CancelInvoke(nameof(setActionCallback));
            displaced = backCallback;
        }

        thisCallback = callback;
        affordable = null;
        backCallback = displaced;
        questionOpen = true;
        questionPanel = ShownPanel;
        manager.OnBack = closeAction;
    }

    /// <summary>
    /// Answering: the callback hears the answer once, then the back slot runs the open panel's close.
    /// A yes on a purchase whose price is no longer covered is heard as no.
    /// </summary>
    private void AnswerFrom(string operation, bool yes)
    {
        Trace(operation);
        if (yes && affordable is { } covers && !covers())
        {
            yes = false;
        }

        var callback = thisCallback;
        thisCallback = null;
        callback?.Invoke(yes);
        GameManager.RunAndClearBack();
    }

    private void RestoreLater()
    {
        slotWhenClosed = GameManager.instance.OnBack;
        Invoke(nameof(setActionCallback), setActionCallback, RestoreDelaySeconds);
    }

    private void CloseAnswerRestoreHide()
    {
        var callback = thisCallback;
        thisCallback = null;
        callback?.Invoke(false);
        CloseRestoreHide();
    }

    private void CloseRestoreHide()
    {
        RestoreLater();
        Uncover();
    }

    private void CloseHide()
    {
        if (Uncover())
        {
            RestoreLater();
        }
    }

    /// <summary>Shows again the question beneath the one that closed, or hides the popup.</summary>
    /// <returns>True when a question beneath was shown again.</returns>
    private bool Uncover()
    {
        questionOpen = false;
        affordable = null;
        if (!covered.TryPop(out var beneath))
        {
            HideAll();
            return false;
        }

        thisCallback = beneath.Callback;
        affordable = beneath.Affordable;
        displacedOfUncovered = beneath.Displaced;
        questionOpen = true;
        questionPanel = beneath.Panel;
        if (beneath.Panel >= 0)
        {
            ShowPanel(beneath.Panel);
        }

        return true;
    }

    private void ShowPanel(int idx)
    {
        var panel = Panel(idx);
        if (root is not null)
        {
            root.Visible = true;
            PopupCover.Raise(Runtime, root, home);
        }

        for (var i = 0; i < panels.Count; i++)
        {
            if (i != idx)
            {
                panels[i].Visible = false;
            }
        }

        ShownPanel = idx;
        if (panel.Canvas is not null && !panel.Visible)
        {
            panel.PopIn();
        }
        else
        {
            panel.Visible = true;
        }
    }

    private void HideAll()
    {
        foreach (var panel in panels)
        {
            panel.Visible = false;
        }

        if (root is not null)
        {
            root.Visible = false;
        }

        ShownPanel = -1;
    }

    private void SetText(int panel, int textId)
    {
        if (Panel(panel).Find(TextLabel) is Label label)
        {
            label.TextId = textId.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>A question kept beneath another: its panel, callback, displaced handler and price test.</summary>
    private sealed record Question(int Panel, Action<bool>? Callback, Action? Displaced, Func<bool>? Affordable);
}
