using System.Numerics;
using Yorbline.Content.Screens.Race;
using Yorbline.Content.Theme;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Pvp;

/// <summary>
/// The two drivers' cards over the race, either side of the race clock like a broadcast's head-to-head bar: the
/// player on the left in racing red, the rival on the right, each with picture, nick and flag. They stay clear
/// of the start lights below them and of the dashboard at the bottom.
/// </summary>
public static class PvpInfoCards
{
    /// <summary>Size of one card.</summary>
    public static readonly Vector2 CardSize = new(UiGrid.Unit * 34f, UiGrid.Unit * 7f);

    /// <summary>Size of a flag on a card, 3:2 like the painted flags.</summary>
    public static readonly Vector2 FlagSize = new(UiGrid.Unit * 4.5f, UiGrid.Unit * 3f);

    /// <summary>Distance of the card's top from the screen's top, level with the race clock.</summary>
    private const float Top = Space.TopBarHeight + Space.Pad - (UiGrid.Unit * 0.5f);

    /// <summary>Distance of a card's inner edge from the middle of the screen, clear of the race clock.</summary>
    private const float FromMiddle = UiGrid.Unit * 12f;

    /// <summary>Side of the ring round the picture.</summary>
    private const float RingSide = UiGrid.Unit * 6.5f;

    /// <summary>Side of the picture inside its ring.</summary>
    private const float PictureSide = UiGrid.Unit * 5.5f;

    /// <summary>Room the words get between the picture and the flag.</summary>
    private const float WordsWidth = UiGrid.Unit * 18f;

    /// <summary>Colour of the rival's ring.</summary>
    private static readonly Engine.Graphics.Color RivalColour = Engine.Graphics.Color.FromHex("#3FA7FF");

    /// <summary>Builds both cards, hidden, on the race layer and hands them to the race manager.</summary>
    public static void Build(UiNode layer, pvpmgr manager)
    {
        ArgumentNullException.ThrowIfNull(layer);
        ArgumentNullException.ThrowIfNull(manager);
        manager.meInfo = layer.Add(Card("meInfo", PvpRaceTexts.You, Palette.Action, -1f));
        manager.foeInfo = layer.Add(Card("foeInfo", PvpRaceTexts.Rival, RivalColour, 1f));
        manager.fillUserInfo = Fill;
    }

    /// <summary>Writes a face onto a card built here.</summary>
    public static void Fill(UiNode card, PvpCardFace face)
    {
        ArgumentNullException.ThrowIfNull(card);
        ArgumentNullException.ThrowIfNull(face);
        if (card.Find("Ring/Texture") is Image picture)
        {
            picture.Sprite = PvpSprites.Face(face.Portrait, face.Picture);
        }

        if (card.Find("Label_Name") is Label nick)
        {
            nick.Text = face.Nick;
        }

        if (card.Find("Sprite_Flag") is Image flag)
        {
            flag.Sprite = PvpFlags.Of(face.Flag);
            flag.Visible = face.Flag.Length > 0;
        }
    }

    /// <summary>One card; <paramref name="side"/> is −1 left of the clock with the picture outside, 1 right of it, mirrored.</summary>
    private static Image Card(string name, string captionId, Engine.Graphics.Color accent, float side)
    {
        var card = new Image(name) { Sprite = KitSprites.Pill, Color = Palette.PanelDeep.WithAlpha(0.88f), Visible = false, BlocksPointer = false };
        card.Place(new Vector2(0.5f, 0f), CardSize, new Vector2(side * (FromMiddle + (CardSize.X / 2f)), Top));
        var outer = side < 0f ? 0f : 1f;
        var inward = side < 0f ? 1f : -1f;
        var align = side < 0f ? TextAlign.Left : TextAlign.Right;

        var ring = card.Add(new Image("Ring") { Sprite = HudSprites.Disc, Color = accent });
        ring.Place(new Vector2(outer, 0.5f), new Vector2(RingSide, RingSide), new Vector2(inward * Space.Half, 0f));
        var picture = ring.Add(new Image("Texture") { Sprite = PvpSprites.Portrait(pvpAICarStat.DefaultPortrait) });
        picture.Place(new Vector2(0.5f, 0.5f), new Vector2(PictureSide, PictureSide));

        var wordsX = inward * (Space.Half + RingSide + Space.Gap);
        var caption = card.Add(new Label("Caption") { TextId = captionId, FontSize = TextSize.Small, Style = FontStyle.Heading, Color = accent, Align = align });
        caption.Place(new Vector2(outer, 0f), new Vector2(WordsWidth, UiGrid.Unit * 2.5f), new Vector2(wordsX, UiGrid.Unit * 0.75f));
        var nick = card.Add(new Label("Label_Name") { FontSize = TextSize.Body, Style = FontStyle.Bold, Color = Palette.Text, Align = align, ShrinkToFit = true });
        nick.Place(new Vector2(outer, 0f), new Vector2(WordsWidth, UiGrid.Unit * 3.5f), new Vector2(wordsX, UiGrid.Unit * 3f));

        var flag = card.Add(new Image("Sprite_Flag") { Sprite = PvpFlags.Of(null) });
        flag.Place(new Vector2(1f - outer, 0.5f), FlagSize, new Vector2(-inward * Space.Pad, 0f));
        return card;
    }
}
