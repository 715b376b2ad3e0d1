using System.Numerics;
using Yorbline.Content.Screens.Race;
using Yorbline.Content.Theme;
using Yorbline.Engine.Input;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Pvp;

/// <summary>
/// The wheel-nut game of the city pit: five nuts in a row, each with its gauge ring and the early, perfect and
/// late zones round it, and the wheel-gun button (key G) that tightens the nut whose gauge is filling.
/// </summary>
public static class PvpNutGame
{
    /// <summary>Side of a nut with its ring.</summary>
    public const float NutSide = UiGrid.Unit * 12f;

    /// <summary>Size of the wheel-gun button.</summary>
    public static readonly Vector2 GunSize = new(UiGrid.Unit * 24f, UiGrid.Unit * 10f);

    /// <summary>Builds the game's panel, hidden, and its view on the host.</summary>
    public static UiNode Build(SceneObject host, screwCtrl screw, judgeTextCtrl judge)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(screw);
        var view = host.AddComponent<PvpNutView>();
        view.Screw = screw;
        view.JudgeText = judge;
        var panel = Card("screwUI");
        panel.Layout = null;
        panel.Color = Palette.PanelDeep.WithAlpha(0.92f);
        panel.Visible = false;
        // Bottom right, clear of the car in its box, which the pit camera holds in the middle, and left of the race map down the right edge.
        panel.Place(new Vector2(1f, 1f), new Vector2((NutSide * screwCtrl.NutCount) + (Space.Pad * (screwCtrl.NutCount + 1)) + (KitSprites.ShadowMargin * 2f), UiGrid.Unit * 40f), new Vector2(-(Main.MainScreen.Edge + Event.EventHud.MapWidth + Space.Pad), -Space.Pad));
        var hint = panel.Add(new Label("Hint") { TextId = PvpRaceTexts.NutHint, FontSize = TextSize.Body, Style = FontStyle.Heading, Color = Palette.Text, Align = TextAlign.Center });
        hint.Place(new Vector2(0.5f, 0f), new Vector2(UiGrid.Unit * 60f, UiGrid.Unit * 4f), new Vector2(0f, KitSprites.ShadowMargin + Space.Pad));
        var row = panel.Add(new UiNode("Nuts"));
        row.Place(new Vector2(0.5f, 0f), new Vector2((NutSide * screwCtrl.NutCount) + (Space.Pad * (screwCtrl.NutCount - 1)), NutSide), new Vector2(0f, KitSprites.ShadowMargin + (UiGrid.Unit * 8f)));
        for (var i = 0; i < screwCtrl.NutCount; i++)
        {
            var nut = row.Add(Nut(view, i));
            nut.Place(new Vector2(0f, 0f), new Vector2(NutSide, NutSide), new Vector2(i * (NutSide + Space.Pad), 0f));
        }

        var gun = panel.Add(new Button("screwBtn") { Sprite = KitSprites.Button, Color = Palette.Action, Sound = "ui.tap" });
        gun.Place(new Vector2(0.5f, 1f), GunSize, new Vector2(0f, -(KitSprites.ShadowMargin + Space.Pad)));
        gun.Add(new Label("Label") { TextId = PvpRaceTexts.Tighten, FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Palette.Text, Align = TextAlign.Center })
            .Place(new Vector2(0.5f, 0.5f), new Vector2(GunSize.X - Space.Pad, UiGrid.Unit * 4f), new Vector2(0f, -UiGrid.Unit));
        gun.Add(PvpDashboard.KeyHint("G")).Place(new Vector2(0.5f, 1f), new Vector2(UiGrid.Unit * 4f, UiGrid.Unit * 3f), new Vector2(0f, -UiGrid.Unit));
        PvpDashboard.ActOnPress(gun, screw.OnScrew);
        view.Gun = gun;
        view.JudgeSpot = panel.Add(new UiNode("JudgeSpot") { BlocksPointer = false });
        view.JudgeSpot.Place(new Vector2(0.5f, 0f), new Vector2(UiGrid.Unit * 30f, UiGrid.Unit * 6f), new Vector2(0f, -UiGrid.Unit * 7f));
        view.Root = panel;
        return panel;
    }

    private static UiNode Nut(PvpNutView view, int index)
    {
        var nut = new UiNode("Nut_" + index.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var outline = nut.Add(new Image("Nut_Outline") { Sprite = HudSprites.Glow, Color = Palette.Reward, Visible = false });
        outline.Stretch(-UiGrid.Unit * 2f);
        nut.Add(new Image("Back") { Sprite = HudSprites.Disc, Color = Palette.Panel }).Stretch();
        Zone(nut, "Early", Palette.Reward, 1f - (screwCtrl.NOTHING / screwCtrl.maxFill));
        Zone(nut, "Perfect", Palette.Affordable, 1f - (screwCtrl.EARLY / screwCtrl.maxFill));
        Zone(nut, "Late", Palette.Action, 1f - (screwCtrl.PERFECT / screwCtrl.maxFill));
        var gauge = nut.Add(new Image("Gage_2") { Sprite = HudSprites.Ring, Color = Palette.Text, FillMethod = FillMethod.Radial360, FillAmount = 0f });
        gauge.Stretch(UiGrid.Unit * 2f);
        var body = nut.Add(new Image("Nut") { Sprite = PvpSprites.Nut, Color = Palette.Muted });
        body.Stretch(UiGrid.Unit * 3.5f);
        var done = nut.Add(new Image("Nut_Complete") { Sprite = HudSprites.Ring, Color = Palette.Affordable, Visible = false });
        done.Stretch(UiGrid.Unit * 3f);
        view.Nuts.Add(new PvpNutView.NutWidgets(nut, outline, gauge, body, done));
        return nut;
    }

    private static void Zone(UiNode nut, string name, Engine.Graphics.Color colour, float reversedFill)
    {
        var zone = nut.Add(new Image(name) { Sprite = HudSprites.Ring, Color = colour.WithAlpha(0.85f), FillMethod = FillMethod.Radial360, FillReversed = true, FillAmount = reversedFill });
        zone.Stretch(UiGrid.Unit * 0.5f);
    }
}

/// <summary>Keeps the nut game's pictures in step with the game and lets G fire the wheel gun.</summary>
public sealed class PvpNutView : Component
{
    /// <summary>Font size of the verdict words over the panel.</summary>
    public const float JudgeFontSize = TextSize.Heading;

    private screwCtrl? screw;

    /// <summary>The widgets of one nut.</summary>
    public sealed record NutWidgets(UiNode Root, Image Outline, Image Gauge, Image Body, Image Done);

    /// <summary>The game shown; its verdicts take the shared words over the panel.</summary>
    public screwCtrl? Screw
    {
        get => screw;
        set
        {
            if (screw is not null)
            {
                screw.Judged -= OnJudged;
            }

            screw = value;
            if (screw is not null)
            {
                screw.Judged += OnJudged;
            }
        }
    }

    public UiNode? Root { get; set; }
    public Button? Gun { get; set; }

    /// <summary>Where the shared verdict words stand over the panel.</summary>
    public UiNode? JudgeSpot { get; set; }

    /// <summary>The verdict words the game shares with the dashboard.</summary>
    public judgeTextCtrl? JudgeText { get; set; }
    public List<NutWidgets> Nuts { get; } = [];

    /// <inheritdoc />
    protected override void Update()
    {
        if (Screw is not { } game || Root is not { VisibleInHierarchy: true })
        {
            return;
        }

        if (Runtime.Input.WasPressed(Key.G) && Gun is { VisibleInHierarchy: true })
        {
            game.OnScrew();
        }

        for (var i = 0; i < Nuts.Count; i++)
        {
            var nut = Nuts[i];
            var look = game.Look(i);
            nut.Gauge.FillAmount = game.Fill(i) / screwCtrl.maxFill;
            nut.Outline.Visible = look == screwCtrl.NutLook.Outlined;
            nut.Done.Visible = look == screwCtrl.NutLook.Complete;
            nut.Body.Color = look switch
            {
                screwCtrl.NutLook.Turning => Palette.Reward,
                screwCtrl.NutLook.Complete => Palette.Text,
                screwCtrl.NutLook.Current or screwCtrl.NutLook.Outlined => Palette.Text,
                _ => Palette.Muted,
            };
            nut.Root.Alpha = look == screwCtrl.NutLook.Ready ? 0.55f : 1f;
        }
    }

    private void OnJudged(ShiftVerdict verdict) => PvpJudgeText.MoveOver(JudgeText, JudgeSpot, JudgeFontSize);
}
