using System.Globalization;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using static Yorbline.Engine.Ui.UiVisibility;

namespace Yorbline.Game;

// The popup keeps the name the PVP lobby's popup host knows it by.
#pragma warning disable CS8981
/// <summary>
/// The draw result popup of the PVP boxes: it asks the player to confirm opening a bronze, silver or gold
/// box, and after the caller has drawn, shows the drawn car with the box's opening clip. While it asks it
/// holds the back slot, which answers no; the handler it displaced comes back shortly after either answer.
/// </summary>
public sealed class gachaCtrl : Component
#pragma warning restore CS8981
{
    /// <summary>Number of box kinds: 0 bronze, 1 silver, 2 gold.</summary>
    public const int BoxKinds = 3;

    /// <summary>The first gold car.</summary>
    public const int FirstGoldCar = 3027;

    /// <summary>The last gold car.</summary>
    public const int LastGoldCar = 3033;

    /// <summary>A car's name text is its id and this.</summary>
    public const int CarNameOffset = 8000;

    /// <summary>Game seconds after the confirmation closes before the back slot and the result follow.</summary>
    public const float FollowDelaySeconds = 0.1f;

    /// <summary>The opening clips by box kind.</summary>
    public static readonly IReadOnlyList<string> Clips = ["gacha_Bronze", "gacha_Silver", "gacha_Gold"];

    /// <summary>The confirmation panels by box kind.</summary>
    public UiNode?[] popwins = new UiNode?[BoxKinds];

    /// <summary>The result panels by box kind.</summary>
    public UiNode?[] popresult = new UiNode?[BoxKinds];

    /// <summary>The popup host the popup stands on.</summary>
    public UiNode? host;

    /// <summary>Plays the opening clips.</summary>
    public ClipPlayer? anim;

    /// <summary>The caller's answer to the open confirmation, or none.</summary>
    public Action<bool>? finishCallback;

    /// <summary>The back-slot content found when the popup opened, put back after it closes.</summary>
    public Action? backCall;

    /// <summary>The open box kind.</summary>
    public int selectIdx;

    /// <summary>The last gold box drew a gold car; the end of the result tells the purchase went through.</summary>
    public bool bCash;

    private bool asking;

    private static List<PVPCarInfo> Cars => PVPmgr.instance?.pvp.mListPVP
        ?? throw new InvalidOperationException("The PVP profile is not loaded.");

    /// <summary>True for the gold cars 3027 to 3033.</summary>
    public static bool IsGoldCar(int carId) => carId is >= FirstGoldCar and <= LastGoldCar;

    /// <summary>Opens the confirmation of box kind <paramref name="idx"/>, with a car shown on it unless <paramref name="carId"/> is 0.</summary>
    public void gachaResult(int idx, int carId, Action<bool>? callback)
    {
        if (idx is < 0 or >= BoxKinds)
        {
            throw new ArgumentOutOfRangeException(nameof(idx), idx, "Boxes are 0 bronze, 1 silver and 2 gold.");
        }

        finishCallback = callback;
        asking = true;
        var manager = GameManager.instance;
        backCall = manager.OnBack;
        manager.OnBack = Close;
        Owner.SetActive(true);
        SetShown(host, true);
        host?.BringToFront();
        selectIdx = idx;
        if (carId != 0 && popwins[idx]?.Find("Conferm") is { } confirm)
        {
            var gold = IsGoldCar(carId);
            SetShown(confirm.Find("Car_Info/icon_q"), !gold);
            SetShown(confirm.Find("Car_Info/Label_Class"), gold);
            ShowCar(confirm.Find("Car_Select/icon_1"), carId);
        }

        SetShown(popwins[idx], true);
    }

    /// <summary>The close action: the back key or a Back button on the confirmation answers no.</summary>
    public void Close()
    {
        GameManager.instance.ReleaseBack(Close);

        Answer(false);
        if (backCall is not null)
        {
            Invoke(nameof(setActionCallback), setActionCallback, FollowDelaySeconds);
        }

        Hide();
    }

    /// <summary>The confirmation's accept: the caller draws, and the result follows shortly.</summary>
    public void OnOk()
    {
        if (!asking)
        {
            return;
        }

        Answer(true);
        GameManager.instance.OnBack = null;
        Invoke(nameof(setActionCallback), setActionCallback, FollowDelaySeconds);
        Invoke(nameof(setResultGacha), setResultGacha, FollowDelaySeconds);
        SetShown(popwins[selectIdx], false);
    }

    /// <summary>Puts the kept back-slot content back.</summary>
    public void setActionCallback() => GameManager.instance.OnBack = backCall;

    /// <summary>Shows the last car of the PVP car list on the open box's result panel and plays its clip.</summary>
    public void setResultGacha()
    {
        if (Cars.Count == 0)
        {
            Hide();
            return;
        }

        var car = Cars[^1];
        var panel = popresult[selectIdx];
        SetShown(panel, true);
        if (panel?.Find("Result") is { } result)
        {
            ShowCar(result.Find("Car_Info/icon_1"), car.carID);
            if (result.Find("Class/Label_Class") is Label cls)
            {
                cls.Text = car.strClass;
            }

            if (result.Find("BG_Group/Label_Name") is Label name)
            {
                name.TextId = (car.carID + CarNameOffset).ToString(CultureInfo.InvariantCulture);
            }
        }

        var gold = IsGoldCar(car.carID);
        if (selectIdx == BoxKinds - 1)
        {
            bCash = gold;
            if (panel?.Find("Conferm") is { } confirm)
            {
                ShowCar(confirm.Find("Car_Select/icon_1"), car.carID);
                SetShown(confirm.Find("Car_Info/icon_1 (2)"), !gold);
                if (confirm.Find("Car_Info/icon_1 (4)") is { Children.Count: > 0 } mark)
                {
                    mark.Children[0].Visible = gold;
                }
            }
        }

        anim?.Play(Clips[selectIdx]);
    }

    /// <summary>The end of the result: a gold car from the gold box tells the purchase went through; the host hides.</summary>
    public void OnFinish()
    {
        if (bCash)
        {
            bCash = false;
            GameUI.instance.cashResult(true);
        }

        Hide();
    }

    /// <inheritdoc/>
    protected override void OnDisable() => HidePanels();

    private void Answer(bool yes)
    {
        asking = false;
        var callback = finishCallback;
        finishCallback = null;
        callback?.Invoke(yes);
    }

    private void Hide()
    {
        HidePanels();
        SetShown(host, false);
    }

    private void HidePanels()
    {
        for (var k = 0; k < BoxKinds; k++)
        {
            SetShown(popwins[k], false);
            SetShown(popresult[k], false);
        }
    }

    private void ShowCar(UiNode? node, int carId)
    {
        if (node is Image image && Runtime.GetService<IPictureSource>()?.Picture(carId.ToString(CultureInfo.InvariantCulture)) is { } picture)
        {
            image.Sprite = picture;
        }
    }
}
