using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;

namespace Yorbline.Content.Screens.Kit;

/// <summary>One tab: the name its button is found by, its text id and its drawn icon.</summary>
public sealed record TabEntry(string Name, string TextId, Sprite Icon);

/// <summary>The tabs along the bottom of the lobby: icons with names; the selected one is white and marked in red.</summary>
public sealed class TabBar : Panel
{
    /// <summary>Width of the red mark over the selected tab in reference pixels.</summary>
    private const float MarkWidth = UiGrid.Unit * 6f;

    /// <summary>Thickness of the mark in reference pixels.</summary>
    private const float MarkHeight = UiGrid.Unit / 2f;

    private readonly List<Button> tabs = [];
    private readonly Image mark;

    /// <summary>Makes a bar of tabs; none is selected until <see cref="Select"/>.</summary>
    public TabBar(string name, params TabEntry[] entries)
        : base(name)
    {
        Color = Palette.PanelDeep;
        var row = Add(new UiNode("Tabs") { Layout = new StackLayout(horizontal: true, 0f) { Cross = UiAlign.Stretch } });
        row.Stretch();
        foreach (var entry in entries)
        {
            var index = tabs.Count;
            var tab = row.Add(new Button(entry.Name)
            {
                Color = Color.Clear,
                Look = new ButtonLook(Color.Clear, Color.White.WithAlpha(0.05f), Color.White.WithAlpha(0.1f), Color.Clear),
                Flex = 1f,
                Layout = new StackLayout(horizontal: false, Space.Half) { Main = UiAlign.Center, Cross = UiAlign.Center },
                OnClick = () => Select(index),
            });
            tab.Add(Kit.Icon(entry.Icon, Space.IconSmall + Space.Gap));
            tab.Add(new Label("Label") { TextId = entry.TextId, FontSize = TextSize.Small, Style = FontStyle.Bold, Align = TextAlign.Center, ShrinkToFit = true });
            tabs.Add(tab);
        }

        mark = Add(new Image("Mark") { Sprite = KitSprites.Pill, Color = Palette.Action, Visible = false });
        Restyle();
    }

    /// <summary>The selected tab, or -1 before one is selected.</summary>
    public int Selected { get; private set; } = -1;

    /// <summary>Called with the index of a newly selected tab; not called when the selected tab is pressed again.</summary>
    public Action<int>? OnSelect { get; set; }

    /// <summary>The tab buttons in order.</summary>
    public IReadOnlyList<Button> Tabs => tabs;

    /// <summary>Selects a tab and tells the listener, unless it is already selected.</summary>
    public void Select(int index)
    {
        if (index < 0 || index >= tabs.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"The bar has {tabs.Count} tabs.");
        }

        if (index == Selected)
        {
            return;
        }

        Selected = index;
        ForgetArrangement();
        Restyle();
        OnSelect?.Invoke(index);
    }

    /// <inheritdoc/>
    protected override void OnArranged()
    {
        if (Selected < 0)
        {
            return;
        }

        var tabWidth = Rect.Width / tabs.Count;
        var centre = (tabWidth * Selected) + (tabWidth / 2f);
        mark.Place(Vector2.Zero, new Vector2(MarkWidth, MarkHeight), new Vector2(centre - (MarkWidth / 2f), 0f));
        mark.Visible = true;
    }

    private void Restyle()
    {
        for (var i = 0; i < tabs.Count; i++)
        {
            var color = i == Selected ? Palette.Text : Palette.Muted;
            foreach (var child in tabs[i].Children)
            {
                if (child is IUiColored colored)
                {
                    colored.Color = color;
                }
            }
        }
    }
}
