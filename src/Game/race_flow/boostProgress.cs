using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using static Yorbline.Engine.Ui.UiVisibility;

namespace Yorbline.Game;

/// <summary>
/// The timer of a boost button, stepped at the engine's fixed step: an active phase that drains the fills
/// while the boost burns, then a cool-down that fills them again until the button is ready.
/// The event races use a one-shot variant without cool-down.
/// </summary>
public sealed class boostProgress : Component
{
    /// <summary>Child shown while the boost is ready.</summary>
    public const string ReadyName = "img_1";

    /// <summary>Child carrying the button face; its pressable area is the button's collider.</summary>
    public const string FaceName = "icon_On";

    /// <summary>Child carrying the cool-down fill.</summary>
    public const string CoolName = "img_Cooltime";

    /// <summary>Child shown while the boost loop plays.</summary>
    public const string EffectName = "img_Effect";

    /// <summary>The button's clip while a boost burns.</summary>
    public const string LoopClip = "Btn_Boost_Loop";

    /// <summary>The button's clip while it waits to be pressed.</summary>
    public const string DefaultClip = "Btn_Boost_Idle";

    /// <summary>Face colour of the armed event boost.</summary>
    public static readonly Color EventArmedColor = new(214f / 255f, 46f / 255f, 134f / 255f);

    /// <summary>Face colour of the spent event boost.</summary>
    public static readonly Color EventSpentColor = new(60f / 255f, 60f / 255f, 60f / 255f);

    /// <summary>Shown while the boost is ready.</summary>
    public UiNode? img;

    /// <summary>The button face, whose pressable area is the collider.</summary>
    public UiNode? iconOn;

    /// <summary>The cool-down object.</summary>
    public UiNode? icon_cool;

    /// <summary>The cool-down fill.</summary>
    public Image? spTime;

    /// <summary>The face fill.</summary>
    public Image? boostSp;

    /// <summary>The timer runs.</summary>
    public bool bTimeChk;

    /// <summary>Seconds elapsed in the current phase.</summary>
    public float totalTime;

    /// <summary>Seconds of the current phase.</summary>
    public float maxTime;

    /// <summary>The step of the current phase, run at every fixed step while the timer runs.</summary>
    public Action? callback;

    private UiNode? target;
    private float coolDown;

    /// <summary>The clip the button plays, or null when its animation is stopped.</summary>
    public string? PlayingClip { get; private set; }

    /// <summary>Looks up the button's children and clears the timer.</summary>
    public void Init(UiNode target)
    {
        ArgumentNullException.ThrowIfNull(target);
        this.target = target;
        img = target.Find(ReadyName);
        iconOn = target.Find(FaceName);
        icon_cool = target.Find(CoolName);
        spTime = icon_cool as Image;
        boostSp = iconOn as Image;
        bTimeChk = false;
        SetShown(img, false);
        SetFill(spTime, 0f);
        callback = null;
    }

    /// <summary>Fires a boost: <paramref name="x"/> seconds at <paramref name="y"/> percent, then a cool-down of <paramref name="z"/> seconds.</summary>
    public void pressBoostTime(float x, float y, float z, UiNode target)
    {
        AccountManager.instance.audio?.playBoost();
        Init(target);
        Play(LoopClip);
        SetCollider(false);
        totalTime = 0f;
        maxTime = x;
        coolDown = z;
        SetFill(spTime, 1f);
        callback = ActiveStep;
        if (GameManager.instance.mTrackMgr is { } track)
        {
            bTimeChk = true;
            track.BoostStart(true);
            GV.gBoost = y * 0.01f;
        }
    }

    /// <summary>Starts a cool-down of <paramref name="x"/> seconds with the button dead.</summary>
    public void waitBoostTime(float x, UiNode target)
    {
        Init(target);
        SetCollider(false);
        totalTime = 0f;
        maxTime = x;
        SetFill(spTime, 0f);
        callback = CoolStep;
        bTimeChk = true;
    }

    /// <summary>Arms the one-shot event boost at once; the time is not used.</summary>
    public void waitEvtBoostTime(float x, UiNode target)
    {
        _ = x;
        Init(target);
        SetFills(1f);
        SetCollider(true);
        SetShown(img, true);
        SetColor(EventArmedColor);
    }

    /// <summary>Fires the one-shot event boost: <paramref name="x"/> seconds at <paramref name="y"/> percent; there is no cool-down.</summary>
    public void pressBoostTimeEvt(float x, float y, float z, UiNode target)
    {
        _ = z;
        AccountManager.instance.audio?.playBoost();
        Init(target);
        SetCollider(false);
        Play(LoopClip);
        totalTime = 0f;
        maxTime = x;
        SetFills(1f);
        callback = EventActiveStep;
        bTimeChk = true;
        GameManager.instance.EvtBoostEffect(true, x);
        GV.gEvtBoost = y * 0.01f;
    }

    /// <summary>Stops the timer and shows the button empty of boost, its cool-down full.</summary>
    public void reset()
    {
        totalTime = 0f;
        maxTime = 0f;
        bTimeChk = false;
        callback = null;
        SetFill(spTime, 1f);
        SetShown(img, false);
    }

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        if (bTimeChk)
        {
            callback?.Invoke();
        }
    }

    private void ActiveStep()
    {
        totalTime += Time.FixedDeltaTime;
        if (totalTime < maxTime)
        {
            SetFills(1f - (totalTime / maxTime));
            return;
        }

        bTimeChk = false;
        SetFills(1f);
        SetShown(img, false);
        GV.boostPress = false;
        GV.gBoost = 0f;
        GameManager.instance.mTrackMgr?.BoostStart(false);
        if (target is { } button)
        {
            waitBoostTime(coolDown, button);
        }

        AccountManager.instance.audio?.playStopBoost();
        StopEffect();
    }

    private void CoolStep()
    {
        totalTime += Time.FixedDeltaTime;
        if (totalTime < maxTime)
        {
            SetFills(totalTime / maxTime);
            return;
        }

        bTimeChk = false;
        SetFills(1f);
        SetShown(img, true);
        if (!GameUI.instance.autoBoostCheck())
        {
            Play(DefaultClip);
            SetCollider(true);
        }
    }

    private void EventActiveStep()
    {
        totalTime += Time.FixedDeltaTime;
        if (totalTime < maxTime)
        {
            SetFills(1f - (totalTime / maxTime));
            return;
        }

        bTimeChk = false;
        GV.gEvtBoost = 0f;
        GameManager.instance.EvtBoostEffect(false, 0f);
        SetCollider(false);
        GV.boostPress = false;
        AccountManager.instance.audio?.playStopBoost();
        SetColor(EventSpentColor);
        SetFills(1f);
        StopEffect();
    }

    private void Play(string clip)
    {
        PlayingClip = clip;
        SetShown(target?.Find(EffectName), clip == LoopClip);
    }

    private void StopEffect()
    {
        PlayingClip = null;
        SetShown(target?.Find(EffectName), false);
    }

    private void SetFills(float amount)
    {
        SetFill(spTime, amount);
        SetFill(boostSp, amount);
    }

    private void SetCollider(bool on)
    {
        if (iconOn is not null)
        {
            iconOn.Interactable = on;
        }
    }

    private void SetColor(Color color)
    {
        if (boostSp is not null)
        {
            boostSp.Color = color;
        }
    }

    private static void SetFill(Image? image, float amount)
    {
        if (image is not null)
        {
            image.FillAmount = amount;
        }
    }
}
