/*
 * Builds the node tree of the race dashboard and wires its buttons, leaving the changing values to
 * the view. Build first adds a PvpDashView to the host, because the private helpers that make the
 * dial and the boost button store in it the nodes that change during a race. Shift and boost
 * presses go straight to the dashboard controller, while the pedal's go to the view. The returned
 * root has no parent yet, so the caller has to add it to a layer and make it visible. ActOnPress
 * and KeyHint are public and use nothing else in the class.
 */
using System.Numerics;
using Yorbline.Content.Screens.Race;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Pvp;

/// <summary>
/// The PVP race's dashboard along the bottom of the screen: the tachometer in the middle with its needle, its
/// early, perfect and late zones and the gear, revs and speed; the pedal on its left, the shift button on its right
/// and the boost beside it, each with the key that presses it.
/// </summary>
public static class PvpDashboard
{
    /// <summary>Side of the tachometer.</summary>
    public const float DialSide = UiGrid.Unit * 34f;

    /// <summary>Size of the pedal and shift buttons.</summary>
    public static readonly Vector2 PadSize = new(UiGrid.Unit * 20f, UiGrid.Unit * 12f);

    /// <summary>Side of the boost button.</summary>
    public const float BoostSide = UiGrid.Unit * 14f;

    /// <summary>Discs that make up the needle, from the hub out to the tip.</summary>
    public const int NeedleDots = 14;

    /// <summary>Inset of the zone ring from the dial's edge.</summary>
    private const float ZoneInset = UiGrid.Unit * 1.5f;

    /// <summary>Inset of the live revs ring, inside the zones.</summary>
    private const float RevInset = UiGrid.Unit * 4f;

    /// <summary>Builds the dashboard, hidden, and its view on the host.</summary>
    public static UiNode Build(SceneObject host, dashboardCtrl dash, pvpBoostCtrl boost, judgeTextCtrl judge)
    {
        ArgumentNullException.ThrowIfNull(host);
        var view = host.AddComponent<PvpDashView>();
        view.Dash = dash;
        view.JudgeText = judge;
        view.BoostCtrl = boost;
        // The pedal, shift button, boost button and launch hint each start hidden as well, so
        // showing the root alone does not bring them up.
        var root = new UiNode("PvpDash") { Visible = false };
        // The anchor (0.5, 1) is the bottom middle and y grows downwards, so the negative offset
        // lifts the panel off the screen edge. In grid units it is 34 + 2 × 20 + 14 + 16 = 104
        // wide and 34 + 8 = 42 high; the extra 8 is the room above the dial for the judge spot.
        root.Place(new Vector2(0.5f, 1f), new Vector2((DialSide + (PadSize.X * 2f) + BoostSide) + (UiGrid.Unit * 16f), DialSide + UiGrid.Unit * 8f), new Vector2(0f, -Space.Pad));
        view.Root = root;
        var dial = root.Add(Dial(view));
        dial.Place(new Vector2(0.5f, 1f), new Vector2(DialSide, DialSide));
        var pedal = root.Add(Pad("Btn_Pedal", PvpRaceTexts.Pedal, "W", Palette.PanelRaised));
        // Half the dial plus half the pad is 17 + 10 = 27 units, so the two edges would just
        // touch; Space.Pad adds the gap. The shift button mirrors this with a positive x.
        pedal.Place(new Vector2(0.5f, 1f), PadSize, new Vector2(-((DialSide + PadSize.X) / 2f) - Space.Pad, -Space.Pad));
        // The pedal takes both the press and the release, since it is held down; ActOnPress would
        // drop the release and leave the view unaware that it was let go.
        pedal.OnPress = view.PedalPressed;
        view.Pedal = pedal;
        var shift = root.Add(Pad("Btn_Shift", PvpRaceTexts.Shift, "SPACE", Palette.Action));
        shift.Place(new Vector2(0.5f, 1f), PadSize, new Vector2(((DialSide + PadSize.X) / 2f) + Space.Pad, -Space.Pad));
        ActOnPress(shift, dash.OnGearChanage);
        view.Shift = shift;
        var boostButton = root.Add(BoostButton(boost, dash, view));
        // From the middle outwards: half the dial, the whole shift button and half the boost, 17 +
        // 20 + 7 = 44 units, plus one Space.Pad for each of the two gaps. A change to PadSize or
        // DialSide carries through.
        boostButton.Place(new Vector2(0.5f, 1f), new Vector2(BoostSide, BoostSide), new Vector2((DialSide / 2f) + PadSize.X + BoostSide / 2f + (Space.Pad * 2f), -Space.Pad));
        var hint = root.Add(new Image("Alert_Accel") { Sprite = KitSprites.Card, Color = Palette.PanelDeep.WithAlpha(0.9f), Visible = false });
        // Shares the pedal's x and is raised by the pedal's height plus 3 units, so that it hangs
        // over the button it explains.
        hint.Place(new Vector2(0.5f, 1f), new Vector2(PadSize.X + (UiGrid.Unit * 8f), UiGrid.Unit * 9f), new Vector2(-((DialSide + PadSize.X) / 2f) - Space.Pad, -(PadSize.Y + (UiGrid.Unit * 3f))));
        hint.Add(new Label("Label") { TextId = PvpRaceTexts.LaunchHint, FontSize = TextSize.Caption, Style = FontStyle.Heading, Color = Palette.Text, Align = TextAlign.Center, Wrap = true }).Stretch(KitSprites.ShadowMargin + Space.Half);
        view.LaunchHint = hint;
        return root;
    }

    /// <summary>
    /// Builds the dial from back to front: children added later lie over earlier ones, so the order
    /// of the Add calls is part of the look. It fills the view's fields as it goes and must run
    /// once per view, because a second run would append another set of dots to view.Needle.
    /// </summary>
    private static UiNode Dial(PvpDashView view)
    {
        var dial = new UiNode("Dial");
        view.Flash = dial.Add(new Image("Flash") { Sprite = HudSprites.Glow, Color = Palette.Affordable, Alpha = 0f });
        // A negative inset grows the glow 4 units past the dial on each side; the opaque part of
        // it behind the disc stays covered. Alpha 0 keeps it unseen until it is raised.
        view.Flash.Stretch(-UiGrid.Unit * 4f);
        dial.Add(new Image("Back") { Sprite = HudSprites.Disc, Color = Palette.PanelDeep }).Stretch();
        dial.Add(new Image("Track") { Sprite = HudSprites.Ring, Color = Palette.PanelRaised, FillMethod = FillMethod.Radial360 }).Stretch(ZoneInset);
        // Picks up the track as the last child added, so nothing may be added to the dial between
        // these two statements.
        view.Track = (Image)dial.Children[^1];
        view.EarlyArc = Zone(dial, "EarlyTr", Palette.Reward);
        view.PerfectArc = Zone(dial, "PerfectTr", Palette.Affordable);
        view.LateArc = Zone(dial, "LateTr", Palette.Action);
        // Has the same colour as the dial's back and comes after the three zones, so where it is
        // filled it hides the ring instead of marking it.
        view.LimitMask = Zone(dial, "Limit", Palette.PanelDeep);
        dial.Add(new Image("Marks") { Sprite = PvpSprites.DialMarks, Color = Palette.Muted.WithAlpha(0.8f) }).Stretch(UiGrid.Unit * 3.5f);
        view.Revs = dial.Add(new Image("Revs") { Sprite = HudSprites.Ring, Color = Palette.Text, FillMethod = FillMethod.Radial360, FillAmount = 0f });
        view.Revs.Stretch(RevInset);
        // Stretches over the whole dial only to carry the dots, so it must not catch the pointer.
        var needle = dial.Add(new UiNode("rpmArrow") { BlocksPointer = false });
        needle.Stretch();
        for (var i = 0; i < NeedleDots; i++)
        {
            // Runs from 0 at the hub to 1 at the tip, which tapers the dots from 2.2 to 1.2 units.
            // With 14 dots the divisor is 13; NeedleDots has to stay above 1 or it becomes zero.
            var share = i / (float)(NeedleDots - 1);
            var side = UiGrid.Unit * (2.2f - share);
            // The last three dots, 11 to 13, take the action colour and form the needle's tip.
            var dot = needle.Add(new Image("Dot") { Sprite = HudSprites.Disc, Color = i >= NeedleDots - 3 ? Palette.Action : Palette.Text });
            dot.Place(new Vector2(0.5f, 0.5f), new Vector2(side, side));
            dot.Pivot = new Vector2(0.5f, 0.5f);
            // The dots are all left at the dial's centre here; their order in this list, hub
            // first, tells which is which.
            view.Needle.Add(dot);
        }

        // Added after the needle so that it covers the needle's inner end and keeps the gear
        // readable.
        var hub = dial.Add(new Image("Hub") { Sprite = HudSprites.Disc, Color = Palette.Panel });
        hub.Place(new Vector2(0.5f, 0.5f), new Vector2(UiGrid.Unit * 12f, UiGrid.Unit * 12f));
        hub.Pivot = new Vector2(0.5f, 0.5f);
        view.Gear = hub.Add(new Label("Gear") { Text = "N", FontSize = TextSize.Heading + 16f, Style = FontStyle.Numbers, Color = Palette.Text, Align = TextAlign.Center });
        view.Gear.Stretch();
        var caption = dial.Add(new Label("GearCaption") { TextId = PvpRaceTexts.Gear, FontSize = TextSize.Small, Style = FontStyle.Heading, Color = Palette.Muted, Align = TextAlign.Center });
        caption.Place(new Vector2(0.5f, 0.5f), new Vector2(UiGrid.Unit * 14f, UiGrid.Unit * 3f), new Vector2(0f, -UiGrid.Unit * 8f));
        view.RpmLabel = dial.Add(new Label("lbRpm") { Text = "0RPM", FontSize = TextSize.Caption, Style = FontStyle.Numbers, Color = Palette.Muted, Align = TextAlign.Center });
        view.RpmLabel.Place(new Vector2(0.5f, 0.5f), new Vector2(UiGrid.Unit * 16f, UiGrid.Unit * 3f), new Vector2(0f, UiGrid.Unit * 6.5f));
        view.SpeedLabel = dial.Add(new Label("lbSpeed") { Text = "0MPH", FontSize = TextSize.Title, Style = FontStyle.Numbers, Color = Palette.Text, Align = TextAlign.Center });
        view.SpeedLabel.Place(new Vector2(0.5f, 0.5f), new Vector2(UiGrid.Unit * 18f, UiGrid.Unit * 4f), new Vector2(0f, UiGrid.Unit * 9.5f));
        // An empty node above the dial, of the kind PvpJudgeText.MoveOver hangs the shared verdict
        // words in. It is 40 units wide against the dial's 34, and the words stretch to fill it.
        view.JudgeSpot = dial.Add(new UiNode("JudgeSpot") { BlocksPointer = false });
        view.JudgeSpot.Place(new Vector2(0.5f, 0f), new Vector2(UiGrid.Unit * 40f, UiGrid.Unit * 7f), new Vector2(0f, -UiGrid.Unit * 8f));
        return dial;
    }

    /// <summary>
    /// Makes one arc of the zone ring. All zones share the track's inset, so they lie exactly on
    /// it, and each starts empty with FillAmount 0 until its share of the circle is set.
    /// </summary>
    private static Image Zone(UiNode dial, string name, Color color)
    {
        var zone = dial.Add(new Image(name) { Sprite = HudSprites.Ring, Color = color, FillMethod = FillMethod.Radial360, FillReversed = true, FillAmount = 0f });
        zone.Stretch(ZoneInset);
        return zone;
    }

    /// <summary>
    /// Makes a pedal or shift button without placing it or giving it a handler; Build does both.
    /// The key is only drawn as a cap, not bound.
    /// </summary>
    private static Button Pad(string name, string textId, string key, Color color)
    {
        var button = new Button(name) { Sprite = KitSprites.Button, Color = color, Sound = "ui.tap", Visible = false };
        var label = button.Add(new Label("Label") { TextId = textId, FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Palette.Text, Align = TextAlign.Center });
        label.Place(new Vector2(0.5f, 0.5f), new Vector2(PadSize.X - Space.Pad, UiGrid.Unit * 4f), new Vector2(0f, -UiGrid.Unit));
        button.Add(KeyHint(key)).Place(new Vector2(0.5f, 1f), new Vector2(UiGrid.Unit * 10f, UiGrid.Unit * 3f), new Vector2(0f, -UiGrid.Unit * 1.5f));
        return button;
    }

    /// <summary>
    /// Makes the boost from layers: glow, back, ready icon, cooldown ring and words. The controller
    /// and the view receive the same button and icon nodes, so a change made by either shows in
    /// both.
    /// </summary>
    private static UiNode BoostButton(pvpBoostCtrl boost, dashboardCtrl dash, PvpDashView view)
    {
        var button = new UiNode("boostBtn") { Visible = false };
        view.BoostGlow = button.Add(new Image("Glow") { Sprite = HudSprites.Glow, Color = Palette.Reward.WithAlpha(0.7f) });
        view.BoostGlow.Stretch(-UiGrid.Unit * 2f);
        button.Add(new Image("Back") { Sprite = HudSprites.Disc, Color = Palette.PanelDeep.WithAlpha(0.9f) }).Stretch();
        var icon = button.Add(new Image("iconOn") { Sprite = HudSprites.Disc, Color = PvpDashView.BoostReady, FillMethod = FillMethod.Radial360 });
        icon.Stretch(UiGrid.Unit);
        // The clear button is only a hit area. Its inset of −1 unit cancels the icon's +1, so the
        // full disc can be pressed, and as a child of iconOn it disappears whenever that icon is
        // hidden.
        var press = icon.Add(new Button("Press") { Color = Palette.Action.WithAlpha(0f), Sound = "ui.boost" });
        press.Stretch(-UiGrid.Unit);
        ActOnPress(press, dash.OnBoost);
        var cool = button.Add(new Image("iconCool") { Sprite = HudSprites.Ring, Color = Palette.Reward, FillMethod = FillMethod.Radial360 });
        cool.Stretch();
        button.Add(new Label("Label") { TextId = PvpRaceTexts.Boost, FontSize = TextSize.Button, Style = FontStyle.Heading, Color = Palette.Text, Align = TextAlign.Center }).Stretch();
        button.Add(KeyHint("B")).Place(new Vector2(0.5f, 1f), new Vector2(UiGrid.Unit * 4f, UiGrid.Unit * 3f), new Vector2(0f, -UiGrid.Unit * 1.5f));
        boost.iconOn = icon;
        boost.iconCool = cool;
        boost.button = button;
        view.Boost = button;
        view.BoostIcon = icon;
        return button;
    }

    /// <summary>
    /// Makes a race button act the moment the pointer goes down on it, as its key does, rather than when it is
    /// lifted: a shift or a nut is judged on the step it was pressed.
    /// </summary>
    public static void ActOnPress(Button button, Action act)
    {
        ArgumentNullException.ThrowIfNull(button);
        ArgumentNullException.ThrowIfNull(act);
        // Moves the sound to the press too, so that it is heard together with the action.
        button.SoundOnPress = true;
        // Replaces any handler already set on the button. The handler also runs on release, with
        // down false, and the check keeps one click from acting twice.
        button.OnPress = down =>
        {
            if (down)
            {
                act();
            }
        };
    }

    /// <summary>The key cap shown on a button.</summary>
    public static UiNode KeyHint(string key)
    {
        var hint = new Image("Key") { Sprite = KitSprites.Pill, Color = Palette.Text };
        hint.Add(new Label("Label") { Text = key, FontSize = TextSize.Small, Style = FontStyle.Heading, Color = Palette.Ink, Align = TextAlign.Center }).Stretch();
        return hint;
    }
}
