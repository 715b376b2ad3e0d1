using System.Globalization;
using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Race;

/// <summary>
/// The result window of an official race: the win or retire banner with the place, the prize lines of a
/// win with a dollar that flies to its counter, or a word of comfort, and the way back to the pits.
/// </summary>
public static class ResultScreen
{
    /// <summary>Width of the window in reference pixels.</summary>
    public const float WindowWidth = UiGrid.Unit * 56f;

    /// <summary>Seconds of the window's opening.</summary>
    public const float OpeningSeconds = 0.6f;

    /// <summary>Seconds the prize takes to fly to its counter.</summary>
    public const float FlySeconds = 0.7f;

    /// <summary>Side of the flying dollar.</summary>
    public const float FlyerSide = UiGrid.Unit * 5f;

    /// <summary>Builds the hidden window under a parent, hands it to the controller, and flies the prize to a counter.</summary>
    public static RaceResultPanel Build(UiNode parent, GameUI ui, UiNode? dollarCounter)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(ui);
        var root = parent.Add(new UiNode("RaceResultSucc") { Visible = false });
        root.Stretch();
        var clear = Title(RaceTexts.Win, "Sprite_Clear", TextSize.Heading * 1.5f);
        clear.Color = Palette.Reward;
        clear.Align = TextAlign.Center;
        var retire = Title(RaceTexts.Retire, "Sprite_Retire", TextSize.Heading * 1.5f);
        retire.Align = TextAlign.Center;
        var place = new Label("Place") { FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Palette.Text, Align = TextAlign.Center };
        var trophy = new Panel("Rank0") { Sprite = KitSprites.Pill, Color = Palette.Reward, Size = new Vector2(FlyerSide * 2f, Space.Gap) };

        Label line(UiNode card, string name, string textId, Currency? currency = null)
        {
            var value = new Label(name) { FontSize = TextSize.Body, Style = FontStyle.Heading, Color = currency is { } c ? Palette.Of(c) : Palette.Text };
            card.Add(Row(name + "Row", Caption(textId), Spacer(), value));
            return value;
        }

        var reward = Column("Reward");
        var baseLabel = line(reward, "Label_Num", RaceTexts.TrackReward, Currency.Dollar);
        var sponsor = line(reward, "Label_Num_Sponsor", RaceTexts.Sponsor);
        var epic = line(reward, "Label_Num_Epic", RaceTexts.Epic);
        var material = line(reward, "Label_Num_Mat", RaceTexts.Material);
        var crowd = line(reward, "Label_Num_User", RaceTexts.Audience);
        var totalValue = new Label("Label_Total") { FontSize = TextSize.Heading, Style = FontStyle.Heading, Color = Palette.Reward };
        var coin = Icon(Currency.Dollar, Space.Wide + Space.Half);
        reward.Add(Row("TotalRow", Title(RaceTexts.Total, "TotalWord", TextSize.Title), Spacer(), coin, totalValue));
        var fail = Body(RaceTexts.BetterLuck, "Reward_Fail");
        fail.Align = TextAlign.Center;
        fail.Size = new Vector2(0f, TextSize.Body * Label.LineSpacing * 2f);
        var ok = ActionButton("BTN_OK", RaceTexts.Ok);
        ok.OnClick = ui.OnNormalRacefinish;
        var card = Card("Result", clear, retire, place, trophy, reward, fail, ok);
        card.Color = Palette.PanelDeep;
        card.Padding = UiPadding.All(KitSprites.ShadowMargin + Space.Wide);
        // The card stands to the right, so the victory stand that follows keeps the middle of the picture.
        card.Place(new Vector2(1f, 0.5f), new Vector2(WindowWidth, 0f), new Vector2(-Space.Wide * 2f, 0f));
        root.Add(card);

        var flyer = root.Add(Icon(CurrencyIcons.Of(Currency.Dollar), FlyerSide, "Flyer"));
        flyer.IgnoreLayout = true;
        flyer.Visible = false;
        var panel = new RaceResultPanel(root, OpeningSeconds)
        {
            Clear = clear,
            Retire = retire,
            Reward = reward,
            RewardFail = fail,
            Ranks = [trophy],
            BaseLabel = baseLabel,
            SponsorLabel = sponsor,
            EpicLabel = epic,
            MaterialLabel = material,
            AudienceLabel = crowd,
            TotalLabel = totalValue,
        };
        panel.Opened = () =>
        {
            var rank = myAccount.instance?.account.mInfo?.raceRank ?? 0;
            place.Text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", rank + 1, GV.AiCarRaceCount + 1);
            card.PopIn(OpeningSeconds);
            if (reward.Visible)
            {
                Fly(flyer, coin, dollarCounter ?? root);
            }
        };
        ui.RaceResultSucc = panel;
        return panel;
    }

    /// <summary>The dollar leaves the total and flies to the counter, then hides.</summary>
    private static void Fly(UiNode flyer, UiNode from, UiNode to)
    {
        var start = from.VisualRect;
        var end = to.VisualRect;
        var home = flyer.Parent!.VisualRect;
        flyer.AnchorMin = Vector2.Zero;
        flyer.AnchorMax = Vector2.Zero;
        flyer.Pivot = new Vector2(0.5f, 0.5f);
        flyer.Size = new Vector2(FlyerSide, FlyerSide);
        flyer.Position = new Vector2(start.X + (start.Width / 2f) - home.X, start.Y + (start.Height / 2f) - home.Y);
        flyer.Visible = true;
        var target = to == flyer.Parent ? new Vector2(home.Width - FlyerSide, FlyerSide) : new Vector2(end.X + (end.Width / 2f) - home.X, end.Y + (end.Height / 2f) - home.Y);
        var move = flyer.MoveTo(target, FlySeconds, Ease.InOutQuad);
        move.OnComplete = () => flyer.Visible = false;
    }
}
