using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Input;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Pvp;

/// <summary>
/// Keeps the dashboard's pictures in step with the dashboard and lets keys press its buttons: W or the up arrow
/// holds the pedal, Space shifts, B boosts. The needle is drawn between the dashboard's ticks so it sweeps
/// smoothly, and every verdict flashes the dial in its colour under the shared verdict words.
/// </summary>
public sealed class PvpDashView : Component
{
    /// <summary>Colour of the boost button while its boost is ready.</summary>
    public static readonly Color BoostReady = Color.FromHex("#D62E86");

    /// <summary>Colour of the boost button once its boost is spent.</summary>
    public static readonly Color BoostSpent = Color.FromHex("#3C3C3C");

    /// <summary>Font size of the verdict words over the dial.</summary>
    public const float JudgeFontSize = TextSize.Heading + 8f;

    /// <summary>Seconds the dial's glow takes to fade after a shift.</summary>
    public const float FlashSeconds = 0.5f;

    /// <summary>Pulses per second of the boost button's glow while it is ready.</summary>
    public const float GlowPulses = 1.5f;

    private const float FullTurn = MathF.Tau;

    /// <summary>The needle mode in which it drops to the floor of a new gear after a shift.</summary>
    private const int ShiftDropMode = 3;

    private float previousRpm;
    private float currentRpm;
    private double lastTick = double.NaN;
    private float flashAge = float.MaxValue;
    private bool pointerPedal;
    private dashboardCtrl? dash;
    private bool pedalDown;

    /// <summary>The dashboard shown; its verdicts flash over the dial.</summary>
    public dashboardCtrl? Dash
    {
        get => dash;
        set
        {
            if (dash is not null)
            {
                dash.Judged -= OnJudged;
            }

            dash = value;
            if (dash is not null)
            {
                dash.Judged += OnJudged;
            }
        }
    }

    public pvpBoostCtrl? BoostCtrl { get; set; }
    public UiNode? Root { get; set; }
    public Button? Pedal { get; set; }
    public Button? Shift { get; set; }
    public UiNode? Boost { get; set; }
    public Image? BoostIcon { get; set; }
    public Image? BoostGlow { get; set; }
    public UiNode? LaunchHint { get; set; }
    public Image? Flash { get; set; }
    public Image? Track { get; set; }
    public Image? EarlyArc { get; set; }
    public Image? PerfectArc { get; set; }
    public Image? LateArc { get; set; }
    public Image? LimitMask { get; set; }
    public Image? Revs { get; set; }
    public List<Image> Needle { get; } = [];
    public Label? Gear { get; set; }
    public Label? RpmLabel { get; set; }
    public Label? SpeedLabel { get; set; }

    /// <summary>Where the shared verdict words stand over the dial.</summary>
    public UiNode? JudgeSpot { get; set; }

    /// <summary>The verdict words the dashboard shares with the wheel-nut game.</summary>
    public judgeTextCtrl? JudgeText { get; set; }

    /// <summary>The revs the needle shows this step, between the last two ticks of the dashboard.</summary>
    public float ShownRpm { get; private set; }

    /// <summary>The pedal went down or up under the pointer.</summary>
    public void PedalPressed(bool down) => pointerPedal = down;

    /// <inheritdoc />
    protected override void Update()
    {
        if (Dash is not { } shown || Root is not { VisibleInHierarchy: true })
        {
            return;
        }

        PressKeys(shown);
        ShowButtons(shown);
        ShowNeedle(shown);
        ShowZones(shown);
        Gear!.Text = shown.currentGear == 0 ? "N" : shown.currentGear.ToString(System.Globalization.CultureInfo.InvariantCulture);
        RpmLabel!.Text = shown.RpmText;
        SpeedLabel!.Text = shown.SpeedText;
        ShowFlash();
    }

    private void PressKeys(dashboardCtrl dash)
    {
        var input = Runtime.Input;
        // The pedal follows what holds it, a key or the pointer, so a key held before the pedal showed counts too.
        var down = Live(Pedal) && (pointerPedal || input.IsHeld(Key.W) || input.IsHeld(Key.Up));
        if (down != pedalDown)
        {
            pedalDown = down;
            if (down)
            {
                dash.OnAccelPress();
            }
            else if (Live(Pedal))
            {
                dash.OnAccelRelease();
            }
        }

        if (Live(Shift) && input.WasPressed(Key.Space))
        {
            dash.OnGearChanage();
        }

        if (Live(Boost) && input.WasPressed(Key.B))
        {
            dash.OnBoost();
        }
    }

    private void ShowButtons(dashboardCtrl dash)
    {
        Pedal!.Visible = dash.AccelShown;
        LaunchHint!.Visible = dash.AccelAlertShown && dash.AccelShown;
        Shift!.Visible = dash.GearShown;
        var spent = BoostCtrl?.Spent ?? false;
        Boost!.Visible = dash.BoostShown && !spent;
        BoostIcon!.Color = spent ? BoostSpent : BoostReady;
        var pulse = 0.5f + (0.5f * MathF.Sin((float)Time.Time * MathF.Tau * GlowPulses));
        BoostGlow!.Alpha = BoostCtrl is { Tappable: true } ? 0.35f + (0.5f * pulse) : (BoostCtrl?.Looping ?? false) ? 1f : 0f;
    }

    /// <summary>
    /// The dashboard moves the revs once per fixed step; the needle is drawn between the last two values by how
    /// far this step lies past the last fixed step, so it sweeps at the frame rate rather than in ticks.
    /// </summary>
    private void ShowNeedle(dashboardCtrl dash)
    {
        if (Time.FixedTime != lastTick)
        {
            previousRpm = double.IsNaN(lastTick) ? dash.rpmArrow1 : currentRpm;
            currentRpm = dash.rpmArrow1;
            lastTick = Time.FixedTime;
        }

        var share = Math.Clamp((float)((Time.Time - Time.FixedTime) / GameTime.FixedStepSeconds), 0f, 1f);
        ShownRpm = previousRpm + ((currentRpm - previousRpm) * share);
        var (sin, cos) = MathF.SinCos(ShownRpm);
        var radius = (PvpDashboard.DialSide / 2f) - (UiGrid.Unit * 4.5f);
        var hub = UiGrid.Unit * 5f;
        for (var i = 0; i < Needle.Count; i++)
        {
            var r = hub + ((radius - hub) * i / (Needle.Count - 1));
            Needle[i].Position = new Vector2(sin * r, -cos * r);
        }

        Revs!.FillAmount = Math.Clamp(ShownRpm / FullTurn, 0f, 1f);
        Revs.Color = ZoneColour(dash, ShownRpm);
    }

    private void ShowZones(dashboardCtrl dash)
    {
        var stats = dash._pvpCar;
        var perfect = dash.rpm_perfect;
        var early = perfect - (stats.earlyRange * 0.5f);
        Track!.FillAmount = stats.rpmMax / FullTurn;
        EarlyArc!.FillAmount = 1f - (early / FullTurn);
        PerfectArc!.FillAmount = 1f - (perfect / FullTurn);
        LateArc!.FillAmount = Math.Max(0f, 1f - (perfect / FullTurn) - dash.PerfectFill);
        var grown = MathF.Min(early + (dash.EarlyFill * FullTurn), stats.rpmMax);
        LimitMask!.FillAmount = Math.Max(0f, 1f - (grown / FullTurn));
    }

    private static Color ZoneColour(dashboardCtrl dash, float rpm)
    {
        var stats = dash._pvpCar;
        var perfect = dash.rpm_perfect;
        if (dash.currentGear >= stats.gearMax && dash.currentGear > 0)
        {
            return Palette.Text;
        }

        // While the needle drops to the new gear's floor no shift is taken, so the ring shows no zone to aim for.
        if (dash.mPressStatus == ShiftDropMode)
        {
            return Palette.Muted;
        }

        if (rpm >= perfect && rpm <= perfect + stats.perfectRange)
        {
            return Palette.Affordable;
        }

        if (rpm > perfect + stats.perfectRange)
        {
            return Palette.Action;
        }

        return rpm > perfect - (stats.earlyRange * 0.5f) ? Palette.Reward : Palette.Text;
    }

    private void OnJudged(ShiftVerdict verdict)
    {
        PvpJudgeText.MoveOver(JudgeText, JudgeSpot, JudgeFontSize);
        if (Flash is not null)
        {
            Flash.Color = Verdicts.Of(verdict).Colour;
            flashAge = verdict == ShiftVerdict.Perfect ? 0f : FlashSeconds * 0.5f;
        }
    }

    private void ShowFlash()
    {
        flashAge += Time.DeltaTime;
        Flash!.Alpha = Math.Clamp(1f - (flashAge / FlashSeconds), 0f, 1f);
    }

    private static bool Live(UiNode? node) => node is { VisibleInHierarchy: true, Interactable: true };
}
