using System.Globalization;
using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using Yorbline.Content.Screens.Kit;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Pvp.Collection;

/// <summary>What a box holds: one bar per class, D to SS, as long as that class's chance, filled from the table when shown.</summary>
public static class ClassChances
{
    /// <summary>Width of the class pill of a bar.</summary>
    private const float PillWidth = UiGrid.Unit * 5f;

    /// <summary>Height of one bar's row.</summary>
    private const float RowHeight = UiGrid.Unit * 3f;

    /// <summary>Width of the percentage.</summary>
    private const float PercentWidth = UiGrid.Unit * 7f;

    /// <summary>Builds the bars, empty; <see cref="Fill"/> sets them.</summary>
    public static Panel Build(string name, bool caption = true)
    {
        var panel = caption ? Card(name, Caption(CollectionTexts.Inside)) : Card(name);
        panel.Color = Palette.PanelDeep;
        panel.Layout = new StackLayout(horizontal: false, Space.Half) { Cross = UiAlign.Stretch };
        for (var k = 0; k < PvpClasses.Count; k++)
        {
            var classId = PvpClasses.D + k;
            var pill = new Panel("Pill") { Sprite = KitSprites.Pill, Color = CollectionIcons.Class(classId), Size = new Vector2(PillWidth, RowHeight), Layout = new StackLayout(horizontal: true, 0f) { Main = UiAlign.Center, Cross = UiAlign.Center } };
            pill.Add(new Label("Letter") { Text = PvpClasses.Letter(classId), FontSize = TextSize.Small, Style = FontStyle.Heading, Color = Palette.Ink });
            var bar = Gauge(CollectionIcons.Class(classId), "Bar");
            bar.Flex = 1f;
            var percent = new Label("Percent") { FontSize = TextSize.Caption, Style = FontStyle.Numbers, Color = Palette.Text, Align = TextAlign.Right, Size = new Vector2(PercentWidth, 0f) };
            var row = Row("Class_" + k.ToString(CultureInfo.InvariantCulture), pill, bar, percent);
            row.Size = new Vector2(0f, RowHeight);
            panel.Add(row);
        }

        return panel;
    }

    /// <summary>Sets the bars from a box's column of the class table.</summary>
    public static void Fill(UiNode panel, int box)
    {
        ArgumentNullException.ThrowIfNull(panel);
        for (var k = 0; k < PvpClasses.Count; k++)
        {
            var row = PvpClasses.Row(PvpClasses.D + k);
            var percent = box switch { PvpBoxDraw.Bronze => row.Con_Bronze_Percent, PvpBoxDraw.Silver => row.Con_Silver_Percent, _ => row.Con_Gold_Percent };
            if (panel.Find("Class_" + k.ToString(CultureInfo.InvariantCulture)) is not { } line)
            {
                continue;
            }

            ((Gauge)line.FindChild("Bar")!).Show(percent / 100f, percent / 100f);
            ((Label)line.FindChild("Percent")!).Text = percent.ToString("0.#", CultureInfo.InvariantCulture) + "%";
        }
    }
}
