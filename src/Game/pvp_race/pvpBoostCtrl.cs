using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The dashboard's boost button: one boost per race. It runs the boost for its seconds, drains the button's icon
/// as a countdown, raises and lowers the boost flags and visuals, and hides the button once the boost is spent.
/// </summary>
public sealed class pvpBoostCtrl : Component
{
    /// <summary>The icon, a radial fill; tappable while the boost is ready.</summary>
    public Image? iconOn;

    /// <summary>The countdown overlay, a radial fill.</summary>
    public Image? iconCool;

    /// <summary>The button object, hidden once the boost is spent.</summary>
    public UiNode? button;

    /// <summary>The boost timer runs.</summary>
    public bool bTimeChk;

    /// <summary>Seconds the boost has run.</summary>
    public float totalTime;

    /// <summary>The boost's seconds.</summary>
    public float maxTime;

    /// <summary>The button can be tapped.</summary>
    public bool Tappable { get; private set; } = true;

    /// <summary>The button's loop animation plays.</summary>
    public bool Looping { get; private set; }

    /// <summary>The boost of this race is used up; the icon shows it greyed.</summary>
    public bool Spent { get; private set; }

    /// <summary>Ready for a new race: full, coloured and tappable.</summary>
    public void OnReset()
    {
        bTimeChk = false;
        Tappable = true;
        Looping = false;
        Spent = false;
        SetFills(1f);
    }

    /// <summary>Starts a boost of <paramref name="seconds"/>.</summary>
    public void pressBoostTime(float seconds)
    {
        AccountManager.instance.audio?.playBoost();
        Looping = true;
        Tappable = false;
        maxTime = seconds;
        totalTime = 0f;
        GV.gEvtBoost = 1f;
        bTimeChk = true;
        GameManager.instance.EvtBoostEffect(true, 0f);
        GV.boostPress = true;
    }

    /// <summary>The countdown, once per fixed step; a hidden button's timer does not advance.</summary>
    protected override void FixedUpdate()
    {
        if (!bTimeChk || button is { VisibleInHierarchy: false })
        {
            return;
        }

        totalTime += Time.FixedDeltaTime;
        if (totalTime < maxTime)
        {
            SetFills(1f - (totalTime / maxTime));
            return;
        }

        bTimeChk = false;
        SetFills(1f);
        GameManager.instance.EvtBoostEffect(false, 0f);
        AccountManager.instance.audio?.playStopBoost();
        Looping = false;
        Spent = true;

        GV.gEvtBoost = 0f;
        GV.boostPress = false;
        if (button is not null)
        {
            button.Visible = false;
        }
    }

    private void SetFills(float fill)
    {
        if (iconOn is not null)
        {
            iconOn.FillAmount = fill;
        }

        if (iconCool is not null)
        {
            iconCool.FillAmount = fill;
        }
    }
}
