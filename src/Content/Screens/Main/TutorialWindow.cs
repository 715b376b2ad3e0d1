/*
 * Builds the tutorial's node tree once, hidden, and wires it to a TutorialCtrl. Build fills a
 * sideways scroll view with one page for each picture, adds a matching row of dots and the
 * buttons, and passes the finished parts to Bind. From then on the scroll view drives the window:
 * when another page becomes centred, its callback reports that page's name to the controller and
 * updates Next. Start and Back go straight to the controller.
 */
using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Main;

/// <summary>The tutorial window: a card of picture pages that turn by dragging, the wheel or Next, with a dot for each page.</summary>
public static class TutorialWindow
{
    /// <summary>Width of the window in reference pixels.</summary>
    public const float WindowWidth = UiGrid.Unit * 66f;

    /// <summary>Height of a page in reference pixels.</summary>
    public const float PageHeight = UiGrid.Unit * 40f;

    /// <summary>Width of a page: the window's inside.</summary>
    private const float PageWidth = WindowWidth - (2f * (KitSprites.ShadowMargin + Space.Pad));

    /// <summary>Height of a page's picture.</summary>
    private const float PictureHeight = UiGrid.Unit * 26f;

    /// <summary>Side of a page dot.</summary>
    /// <summary>Height left to a page's text under its picture and title: room for three lines.</summary>
    private const float BodyHeight = PageHeight - PictureHeight - (TextSize.Title * Label.LineSpacing) - (2f * Space.Gap);

    /// <summary>
    /// Side of a page dot in reference pixels; both images of a dot stretch over it.
    /// </summary>
    private const float DotSide = UiGrid.Unit * 1.5f;

    /// <summary>Builds the window, hidden, under a parent; hands the controller its pages, dots and start button.</summary>
    public static UiNode Build(UiNode parent, TutorialCtrl tutorial)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(tutorial);
        // Stretched over its parent and blocking the pointer, the window keeps clicks beside the
        // card from reaching what lies beneath while it is shown.
        var window = parent.Add(new UiNode("Tutorial") { Visible = false, BlocksPointer = true });
        window.Stretch();
        window.Add(new Panel("Shade") { Color = Palette.Shade }).Stretch();

        var pages = new ScrollView("Pages") { CentersItems = true, Size = new Vector2(PageWidth, PageHeight) };
        // With no gap and pages as wide as the view, a centred page fills it and its neighbours
        // lie just outside.
        pages.Content.Layout = new StackLayout(horizontal: true, 0f);
        // In the order of the picture numbers, so PitStop is picture 3. The loop runs to
        // TutorialPictures.Count, and a shorter list would throw.
        var names = new[] { "Team", "Laps", "Upgrades", "PitStop", "Boost", "Ladder" };
        for (var i = 0; i < TutorialPictures.Count; i++)
        {
            pages.Content.Add(Page(names[i], i));
        }

        var dots = Row("Dots");
        for (var i = 0; i < TutorialPictures.Count; i++)
        {
            var dot = dots.Add(new UiNode("Dot") { Size = new Vector2(DotSide, DotSide) });
            dot.Add(new Image("Base") { Sprite = KitSprites.Pill, Color = Palette.Line }).Stretch();
            // Lies over Base at the same size, so showing it is enough to light the dot. All of
            // them start hidden, the first included; the row goes to the controller through Bind.
            dot.Add(new Image("Lit") { Sprite = KitSprites.Pill, Color = Palette.Action, Visible = false }).Stretch();
        }

        var next = QuietButton("BTN_Next", MainTexts.Next);
        // Stops at the last page: from 4 it goes to 5, and from 5 it stays there. Next's
        // visibility is left to the centring callback.
        next.OnClick = () => pages.CenterOn(Math.Min(pages.CenteredIndex + 1, TutorialPictures.Count - 1));
        var start = ActionButton("BTN_Start", MainTexts.LetsRace);
        start.OnClick = tutorial.OnStart;
        start.Visible = false;
        var back = QuietButton(TutorialCtrl.BackName, MainTexts.Back);
        back.OnClick = tutorial.OnBack;
        back.IgnoreLayout = true;
        // Uses the same inset from the card's edge as PageWidth, so the button keeps clear of the
        // card's shadow and padding.
        back.Place(new Vector2(1f, 0f), new Vector2(UiGrid.Unit * 14f, Space.ButtonHeight), new Vector2(-(KitSprites.ShadowMargin + Space.Pad), KitSprites.ShadowMargin + Space.Pad));

        var card = window.Add(Card("Card", Title(MainTexts.HowItWorks, size: TextSize.Heading), pages, Row("Footer", dots, Spacer(), next, start)));
        card.Place(new Vector2(0.5f, 0.5f), new Vector2(WindowWidth, 0f));
        card.Add(back);
        pages.OnCenteredChanged = index =>
        {
            // The controller receives the node's full name, such as Page_Laps, so the prefix set
            // in Page is part of what it sees.
            tutorial.changeValue(pages.Content.Children[index].Name);
            next.Visible = index < TutorialPictures.Count - 1;
        };
        tutorial.Bind(card, pages.Content, dots, start);
        return window;
    }

    private static UiNode Page(string name, int index)
    {
        var page = new UiNode("Page_" + name)
        {
            Size = new Vector2(PageWidth, PageHeight),
            Layout = new StackLayout(horizontal: false, Space.Gap) { Cross = UiAlign.Center },
        };
        // Multiplying the float height first keeps the 16:9 shape; 480 / 270 on its own would be
        // whole-number division and give 1.
        page.Add(new Image("Picture") { Sprite = TutorialPictures.Of(index), Size = new Vector2(PictureHeight * TutorialPictures.Width / TutorialPictures.Height, PictureHeight), CornerRadius = Radius.Button });
        page.Add(new Label("Title") { TextId = MainTexts.PageTitle(index), FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Palette.Text, Align = TextAlign.Center, ShrinkToFit = true, Size = new Vector2(PageWidth, 0f) });
        page.Add(new Label("Body") { TextId = MainTexts.PageBody(index), FontSize = TextSize.Body, Color = Palette.Muted, Align = TextAlign.Center, VerticalAlign = TextVerticalAlign.Top, Wrap = true, ShrinkToFit = true, Size = new Vector2(PageWidth - Space.Wide, BodyHeight) });
        return page;
    }
}
