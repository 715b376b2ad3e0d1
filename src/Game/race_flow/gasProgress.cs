using System.Collections;
using System.Globalization;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>One pit-task gauge: a bar that fills over the task's seconds while its label counts them, then a tick.</summary>
public sealed class gasProgress : HudWidget
{
    /// <summary>Child carrying the seconds.</summary>
    public const string TimeLabelName = "Label_Time";

    /// <summary>Path of the fill under the gauge.</summary>
    public const string FillPath = "Gage/Up";

    /// <summary>Child shown when the task is done.</summary>
    public const string TickName = "icon_V";

    /// <summary>Wheel-nut sounds of one wheel.</summary>
    public const int NutSounds = 5;

    /// <summary>Choices drawn for each wheel-nut sound; their parity picks one of the two screw sounds.</summary>
    public const int NutSoundChoices = 6;

    /// <summary>Share of the task's time between two wheel-nut sounds.</summary>
    public const float NutSoundShare = 0.2f;

    /// <summary>The seconds label.</summary>
    public Label? lbTime;

    /// <summary>The fill.</summary>
    public Image? spTime;

    /// <summary>The gauge is running.</summary>
    public bool bTimeChk;

    /// <summary>Seconds the gauge runs.</summary>
    public float maxTime;

    /// <summary>Seconds elapsed since its start.</summary>
    public float deltaTime;

    /// <summary>Starts a plain gauge of <paramref name="delay"/> seconds.</summary>
    public void StartProgress(float delay) => Begin(delay);

    /// <summary>Starts a gauge of <paramref name="delay"/> seconds with the wheel-nut sounds.</summary>
    public void StartTireProgress(float delay)
    {
        Begin(delay);
        StartRoutine(nameof(nutsSound), nutsSound(delay));
    }

    /// <summary>Starts a gauge of a clip <paramref name="delay"/> seconds long played at speed <paramref name="delta"/>.</summary>
    public void StartJackProgress(float delay, float delta) => Begin(delay / delta);

    /// <summary>Shows the gauge empty; a running gauge keeps running.</summary>
    public void ResetProgress()
    {
        Look();
        SetLabel(0f);
        SetFill(0f);
        SetTick(false);
    }

    /// <summary>Five wheel-nut sounds, one every fifth of the task's time.</summary>
    public IEnumerator nutsSound(float delay)
    {
        for (var i = 0; i < NutSounds; i++)
        {
            var pick = Runtime.EffectsRandom.Next(0, NutSoundChoices);
            AccountManager.instance.audio?.playBoltScrew(pick % 2);
            yield return Wait.Seconds(delay * NutSoundShare);
        }
    }

    /// <inheritdoc />
    protected override void Step()
    {
        if (!bTimeChk)
        {
            return;
        }

        deltaTime += Time.DeltaTime;
        if (deltaTime <= maxTime)
        {
            SetLabel(deltaTime % 60f);
            SetFill(deltaTime / maxTime);
            return;
        }

        bTimeChk = false;
        SetLabel(maxTime % 60f);
        SetFill(1f);
        SetTick(true);
    }

    private void Begin(float seconds)
    {
        SetTick(false);
        Look();
        SetLabel(0f);
        SetFill(0f);
        maxTime = seconds;
        deltaTime = 0f;
        bTimeChk = true;
    }

    private void Look()
    {
        if (lbTime is null && Widget is { } gauge)
        {
            lbTime = gauge.Find(TimeLabelName) as Label;
            spTime = gauge.Find(FillPath) as Image;
        }
    }

    private void SetLabel(float seconds)
    {
        if (lbTime is not null)
        {
            lbTime.Text = string.Format(CultureInfo.InvariantCulture, "{0:#0.000}s", seconds);
        }
    }

    private void SetFill(float amount)
    {
        if (spTime is not null)
        {
            spTime.FillAmount = amount;
        }
    }

    private void SetTick(bool shown)
    {
        if (Widget?.Find(TickName) is { } tick)
        {
            tick.Visible = shown;
        }
    }
}
