/*
 * Copies the PVP result into the window's nodes on each late update while the window is visible,
 * and animates the fee tokens. PvpResultWindow creates this component and fills its node
 * properties, which must be set before the window is shown. The result's TokenThrown event resets
 * the ages of a pair of tokens, and FlyTokens turns those ages into positions on the following
 * updates.
 */
using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Pvp;

/// <summary>Keeps the result window's figures in step with the result and flies the fee tokens into the pot.</summary>
public sealed class PvpResultView : Component
{
    /// <summary>Seconds a fee token takes to reach the pot.</summary>
    public const float TokenFlightSeconds = 0.35f;

    /// <summary>Reference pixels from the pot out to each fee panel.</summary>
    public const float FeeDistance = UiGrid.Unit * 23f;

    /// <summary>
    /// Seconds since each token was thrown, the player's tokens in the first half and the rival's
    /// in the second. MaxValue means at rest: adding a frame's time to it leaves it unchanged, so a
    /// token stays hidden until Throw sets its age to 0.
    /// </summary>
    private readonly float[] tokenAge = Enumerable.Repeat(float.MaxValue, pvpResultCtrl.TokenCount * 2).ToArray();
    private pvpResultCtrl? watched;

    /// <summary>One driver's row.</summary>
    public sealed record DriverRow(UiNode Root, Image Picture, Label Nick, Label Time);

    /// <summary>One fee panel.</summary>
    public sealed record FeePanel(UiNode Cube, UiNode Badge, Label Amount);

    /// <summary>The result shown; its thrown tokens fly here.</summary>
    public pvpResultCtrl? Result
    {
        get => watched;
        set
        {
            // The old result is let go first, so a replaced result no longer moves tokens and
            // setting the same one again does not subscribe twice.
            if (watched is not null)
            {
                watched.TokenThrown -= Throw;
            }

            watched = value;
            if (watched is not null)
            {
                watched.TokenThrown += Throw;
            }
        }
    }

    public UiNode? Root { get; set; }
    public Label? Title { get; set; }
    public DriverRow? MeRow { get; set; }
    public DriverRow? FoeRow { get; set; }
    public UiNode? PotCube { get; set; }
    public UiNode? PotBadge { get; set; }
    public Label? PotLabel { get; set; }
    public FeePanel? MeFee { get; set; }
    public FeePanel? FoeFee { get; set; }
    public List<Image> Tokens { get; } = [];

    /// <summary>
    /// One throw starts a token from either side, so the index must lie between 0 and TokenCount -
    /// 1. Throwing a token still in flight starts it over.
    /// </summary>
    private void Throw(int index)
    {
        tokenAge[index] = 0f;
        tokenAge[index + pvpResultCtrl.TokenCount] = 0f;
    }

    /// <summary>After the step's sequences, so the window shows its figures on the very frame it opens.</summary>
    protected override void LateUpdate()
    {
        // While the window is hidden the token ages stand still too, so a flight cut off by
        // closing would go on when it reopens.
        if (Result is not { } result || Root is not { Visible: true })
        {
            return;
        }

        Title!.TextId = result.Won ? PvpRaceTexts.Win : PvpRaceTexts.Lose;
        Title.Color = result.Won ? Palette.Reward : Palette.Muted;
        // A driver without a face of their own gets a stock portrait. The rival's row takes the
        // opposite of Won, so exactly one row has the winner's colours.
        Row(MeRow!, result.Me.Nick, Picture(result.MeFace, PvpCardFace.OwnPortrait), result.MeTime, result.Won);
        Row(FoeRow!, result.Foe.Nick, Picture(result.FoeFace, pvpAICarStat.DefaultPortrait), result.FoeTime, !result.Won);
        PotCube!.Visible = !result.City;
        PotBadge!.Visible = result.City;
        PotLabel!.Text = result.PotText;
        foreach (var fee in (ReadOnlySpan<FeePanel>)[MeFee!, FoeFee!])
        {
            fee.Cube.Visible = !result.City;
            fee.Badge.Visible = result.City;
            fee.Amount.Text = result.FeeText;
        }

        FlyTokens(result.City);
    }

    private static Engine.Graphics.Sprite Picture(PvpCardFace? face, int stock) =>
        face is null ? PvpSprites.Portrait(stock) : PvpSprites.Face(face.Portrait, face.Picture);

    /// <summary>
    /// The row's root must be an Image, as PvpResultWindow builds it; the cast at the end fails for
    /// another kind of node.
    /// </summary>
    private static void Row(DriverRow row, string nick, Engine.Graphics.Sprite picture, string time, bool winner)
    {
        row.Nick.Text = nick;
        row.Picture.Sprite = picture;
        row.Time.Text = time;
        row.Time.Color = winner ? Palette.Reward : Palette.Text;
        ((Image)row.Root).Color = winner ? Palette.PanelRaised : Palette.Panel;
    }

    private void FlyTokens(bool city)
    {
        var sprite = city ? CurrencyIcons.Of(Currency.Badge) : PvpIcons.Cube;
        for (var i = 0; i < Tokens.Count; i++)
        {
            tokenAge[i] += Time.DeltaTime;
            var token = Tokens[i];
            var flying = tokenAge[i] < TokenFlightSeconds;
            token.Visible = flying;
            if (!flying)
            {
                continue;
            }

            token.Sprite = sprite;
            var side = i < pvpResultCtrl.TokenCount ? -1f : 1f;
            var t = tokenAge[i] / TokenFlightSeconds;
            var arc = MathF.Sin(t * MathF.PI) * UiGrid.Unit * 4f;
            // The token moves from its fee panel to the pot at x = 0 and rises on the way, since y
            // grows downwards. Halfway, at 0.175 s, t is 0.5, so it is 11.5 units to the side and
            // 4 units up.
            token.Position = new Vector2(side * FeeDistance * (1f - t), -arc);
        }
    }
}
