using System.Globalization;
using Yorbline.Content.Screens.Kit;
using Yorbline.Content.Theme;
using Yorbline.Engine.Input;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Race;

/// <summary>
/// Keeps the race HUD's pictures current from the controllers it was handed and lets keys press the
/// on-screen race buttons: Space boosts, P calls the pit stop, the up arrow held works the tap gauge, Tab changes camera.
/// </summary>
public sealed class RaceHudView : Component
{
    /// <summary>Shown km/h per unit of clip speed.</summary>
    public const float KilometresPerSpeedUnit = 100f;

    /// <summary>Pulses per second of the boost glow and the pit button's blink.</summary>
    public const float PulsesPerSecond = 2f;

    /// <summary>The main screen controller.</summary>
    public GameUI? Ui { get; set; }

    /// <summary>The right-hand group, which stands above the tab bar while the lobby shows it.</summary>
    public UiNode? RightGroup { get; set; }

    /// <summary>The crew button, a lobby button of the right-hand group.</summary>
    public UiNode? CrewButton { get; set; }

    /// <summary>
    /// Height above the player's car, in the car's own units, at which its marker floats: just over the roof of
    /// the tallest model.
    /// </summary>
    public const float MarkerHeight = 1.1f;

    /// <summary>The car's marker: the durability gauge and the pit-in mark, kept over the player's car on screen.</summary>
    public UiNode? CarMarker { get; set; }

    /// <summary>The race panel's durability gauge.</summary>
    public Gauge? Durability { get; set; }

    /// <summary>The race panel's pit-in mark, shown while the worn-out car waits for the pit.</summary>
    public UiNode? PitInMark { get; set; }

    /// <summary>The lobby's durability gauge on the Car button, found the first time it is needed.</summary>
    private Gauge? lobbyDurability;

    /// <summary>The player's place beside the lap count, found the first time it is needed.</summary>
    private Label? place;

    /// <summary>The pit timer on the pit-task panel, found the first time it is needed.</summary>
    private Label? pitTime;

    /// <summary>The speedometer's coloured arc.</summary>
    public Image? DialFill { get; set; }

    /// <summary>The speedometer's figure.</summary>
    public Label? SpeedLabel { get; set; }

    /// <summary>The speedometer's needle.</summary>
    public dashScript? Needle { get; set; }

    /// <summary>The boost button's face.</summary>
    public UiNode? BoostFace { get; set; }

    /// <summary>The tap-boost gauge.</summary>
    public touchCollider? Tap { get; set; }

    /// <summary>The pit button group shown when the car needs service.</summary>
    public UiNode? PitStop { get; set; }

    /// <summary>The pit button.</summary>
    public Button? PitButton { get; set; }

    /// <summary>The glow behind the pit button.</summary>
    public Image? PitBlink { get; set; }

    /// <summary>The pit button's blinker.</summary>
    public pitBtnCtrl? PitBlinker { get; set; }

    private float durabilityShown = -1f;
    private float lobbyDurabilityShown = -1f;
    private int speedShown = -1;

    /// <inheritdoc />
    protected override void Update()
    {
        if (Ui is not { } ui)
        {
            return;
        }

        PressKeys(ui);
        FollowLobby(ui);
        if (PitStop is not null && ui.pitButton is { } pit)
        {
            PitStop.Visible = pit.ActiveSelf;
        }

        var pulse = 0.5f + (0.5f * MathF.Sin((float)Time.RealTime * MathF.Tau * PulsesPerSecond));
        if (PitBlink is not null)
        {
            PitBlink.Alpha = PitBlinker?.PlayingClip is null ? 0f : pulse;
        }

        if (ui.boostBtn?.Find(boostProgress.EffectName) is { Visible: true } glow)
        {
            glow.Alpha = 0.5f + (0.5f * pulse);
        }

        ShowStatus(ui);
        ShowSpeed();

        // Before this step's clips move the cars, car and camera stand where the last step's cameras left them:
        // the marker is put over the car as that picture showed it, and both move on together.
        if (CarMarker is { } marker)
        {
            FollowCar(ui, marker);
        }
    }

    /// <summary>
    /// The marker shows while the car-info object does (the car on the track, not in its pit or past the finish)
    /// and the car is in front of the track's current camera, inside the picture.
    /// </summary>
    private static void FollowCar(GameUI ui, UiNode marker)
    {
        // The followed point is where the cameras aim, which each rig sets at its own height: the marker takes the car
        // it belongs to, so that it stands over the roof whichever camera looks.
        var target = ui.raceCarInfo is { ActiveInHierarchy: true } info ? info.GetComponent<trackmyCarInfo>()?.target : null;
        var car = target?.Parent ?? target;
        var camera = GameManager.HasInstance ? GameManager.instance.mTrackMgr?.getCurrentCamera : null;
        var screen = marker.Parent?.Rect ?? default;
        if (car is null || camera is null || screen.Width <= 0f || screen.Height <= 0f)
        {
            marker.Visible = false;
            return;
        }

        var point = camera.WorldToViewport(car.TransformPoint(new System.Numerics.Vector3(0f, MarkerHeight, 0f)), screen.Width / screen.Height);
        var inPicture = point.Z > 0f && point.X is >= 0f and <= 1f && point.Y is >= 0f and <= 1f;
        marker.Visible = inPicture;
        if (inPicture)
        {
            marker.Position = new System.Numerics.Vector2(point.X * screen.Width, point.Y * screen.Height);
        }
    }

    private void PressKeys(GameUI ui)
    {
        var input = Runtime.Input;
        if (input.WasPressed(Key.Space) && Live(BoostFace))
        {
            ui.OnBoost();
        }

        if (input.WasPressed(Key.P) && Live(PitButton))
        {
            PitButton!.OnClick?.Invoke();
        }

        if (input.WasPressed(Key.Tab) && Live(ui.mainBTN[GameUI.CameraButtonEntry]))
        {
            GameManager.instance.mTrackMgr?.ChangeCamera();
        }

        if (Tap is { Shown: true } tap)
        {
            if (input.WasPressed(Key.Up))
            {
                tap.OnPress(true);
            }
            else if (input.WasReleased(Key.Up))
            {
                tap.OnPress(false);
            }
        }
    }

    private void ShowStatus(GameUI ui)
    {
        if (PitInMark is not null && PitInMark.Visible != ui.pitInMark)
        {
            PitInMark.Visible = ui.pitInMark;
        }

        // A gauge is redrawn only when its figure changes, so a running race makes no garbage.
        if (Durability is not null && ui.raceDurabilityGage != durabilityShown)
        {
            durabilityShown = ui.raceDurabilityGage;
            Durability.Show(durabilityShown, durabilityShown);
        }

        place ??= ui.infoRaceTrack?.Find(RaceFlowHud.PlaceLabelName) as Label;
        if (place is not null && place.Text != ui.lbRank)
        {
            place.Text = ui.lbRank;
        }

        // The event races share the pit-task panel but keep no pit timer: the figure shows for the lap track's stop only.
        pitTime ??= ui.pitcrewBtn?.Find(RaceHud.PitClockName)?.Find(RaceHud.PitTimeLabelName) as Label;
        var lapTrackStop = GameManager.instance.mGameState == GAMESTATE.PITIN;
        var shownTime = lapTrackStop ? ui.lbPitTime : string.Empty;
        if (pitTime is not null && pitTime.Text != shownTime)
        {
            pitTime.Text = shownTime;
        }

        lobbyDurability ??= ui.leftBtn?.Find(GameUI.CarChangeButton)?.Find(GameUI.LobbyDurabilityName) as Gauge;
        if (lobbyDurability is not null && ui.durabilityGage != lobbyDurabilityShown)
        {
            lobbyDurabilityShown = ui.durabilityGage;
            lobbyDurability.Show(lobbyDurabilityShown, lobbyDurabilityShown);
        }
    }

    /// <summary>While the tab bar shows, the right-hand group rises above it and offers the crew button.</summary>
    private void FollowLobby(GameUI ui)
    {
        var lobby = ui.mainBTN[GameUI.MenuBarButton] is { VisibleInHierarchy: true };
        if (RightGroup is not null)
        {
            var lift = lobby ? Space.TabBarHeight + Space.Pad : RaceHud.Edge;
            RightGroup.Position = new System.Numerics.Vector2(RightGroup.Position.X, -lift);
        }

        if (CrewButton is not null)
        {
            CrewButton.Visible = lobby;
        }
    }

    private void ShowSpeed()
    {
        if (Needle is not { } needle)
        {
            return;
        }

        var turned = -AngleSmoothing.DeltaAngle(needle.speedY, needle.needleAngle);
        var speed = Math.Max(0f, turned / (needle.xy / needle.xz));
        if (DialFill is not null)
        {
            DialFill.FillAmount = Math.Min(speed / RaceHud.DialTopSpeed, 1f) * (RaceHud.DialDegrees / 360f);
        }

        var shown = (int)(speed * KilometresPerSpeedUnit);
        if (SpeedLabel is not null && shown != speedShown)
        {
            speedShown = shown;
            SpeedLabel.Text = shown.ToString(CultureInfo.InvariantCulture);
        }
    }

    private static bool Live(UiNode? node) => node is { VisibleInHierarchy: true, InteractableInHierarchy: true };
}
