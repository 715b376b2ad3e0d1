using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Pvp;

/// <summary>The PVP lobby's counters at the top right: league cubes and badges, the two entry fees' currencies.</summary>
public sealed class PvpCounters : UiNode
{
    /// <summary>Width of one counter.</summary>
    private const float CounterWidth = UiGrid.Unit * 18f;

    /// <summary>Height of one counter.</summary>
    private const float CounterHeight = UiGrid.Unit * 5f;

    private readonly Label cubes;
    private readonly Label badges;
    private BigInteger shownCubes = -1;
    private int shownBadges = -1;

    private PvpCounters()
        : base("Counters")
    {
        Layout = new StackLayout(horizontal: true, Space.Gap);
        cubes = Pill("Cubes", PvpIcons.Cube);
        badges = Pill("Badges", CurrencyIcons.Of(Currency.Badge));
    }

    /// <summary>Builds the counters under a parent, at its top right; they follow the balances each step while shown.</summary>
    public static PvpCounters Build(UiNode parent, Engine.Scenes.SceneObject host)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(host);
        var counters = parent.Add(new PvpCounters());
        var size = new Vector2((2f * CounterWidth) + Space.Gap, CounterHeight);
        counters.Place(new Vector2(1f, 0f), size, new Vector2(-Main.MainScreen.Edge, Space.Pad));
        counters.Pivot = new Vector2(1f, 0f);
        host.AddComponent(new StepRefresh(() =>
        {
            if (counters.VisibleInHierarchy)
            {
                counters.Refresh();
            }
        }));
        return counters;
    }

    /// <summary>Shows the balances where they changed; fees, pots and the first-visit grant all change them.</summary>
    public void Refresh()
    {
        var profile = PVPmgr.instance?.pvp;
        if (GV.bigCube != shownCubes)
        {
            shownCubes = GV.bigCube;
            cubes.Text = PvpLobbyScreen.Count(shownCubes);
        }

        if (profile is not null && profile.mBadgeCount != shownBadges)
        {
            shownBadges = profile.mBadgeCount;
            badges.Text = PvpLobbyScreen.Count(shownBadges);
        }
    }

    private Label Pill(string name, Engine.Graphics.Sprite icon)
    {
        var pill = Add(new Panel(name)
        {
            Sprite = KitSprites.Pill,
            Color = Palette.PanelDeep.WithAlpha(0.9f),
            Size = new Vector2(CounterWidth, CounterHeight),
            Layout = new StackLayout(horizontal: true, Space.Gap),
            Padding = UiPadding.Symmetric(Space.Gap, 0f),
        });
        pill.Add(Kit.Kit.Icon(icon, Space.IconSmall));
        return pill.Add(new Label("Amount") { FontSize = TextSize.Button, Style = FontStyle.Numbers, Color = Palette.Text, Align = TextAlign.Right, ShrinkToFit = true, Flex = 1f });
    }
}
