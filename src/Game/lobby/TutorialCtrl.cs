using System.Globalization;
using Yorbline.Engine.Ui;
using static Yorbline.Engine.Ui.UiVisibility;

namespace Yorbline.Game;

/// <summary>
/// The tutorial window: a row of picture pages with a row of dots. On the first run it ends with a start
/// button on the last page; later it is a help viewer left with its Back button.
/// </summary>
public sealed class TutorialCtrl
{
    /// <summary>Mode of the first-run tutorial.</summary>
    public const int TutorialMode = 0;

    /// <summary>Mode of the help viewer.</summary>
    public const int HelpMode = 1;

    /// <summary>The page on which the first-run tutorial shows its start button.</summary>
    public const int StartPage = 5;

    /// <summary>Name of the help viewer's Back button in the window.</summary>
    public const string BackName = "Back";

    /// <summary>Child of a dot that lights it.</summary>
    private const int LitMarker = 1;

    private UiNode? window;

    /// <summary>The start button (first-run tutorial only).</summary>
    public UiNode? btn;

    /// <summary>The dot row: child i is the dot of page i.</summary>
    public UiNode? posObj;

    /// <summary>The page grid: child i is page i.</summary>
    public UiNode? mGrid;

    /// <summary>The mode given to <see cref="setInit"/>.</summary>
    public int mIndex;

    /// <summary>0 tutorial, 1 help.</summary>
    public int mode;

    /// <summary>The number read from the first page's name.</summary>
    public int toIndex;

    /// <summary>Hands over the window, its page grid, its dot row and its start button.</summary>
    public void Bind(UiNode tutorialWindow, UiNode pages, UiNode dots, UiNode start)
    {
        window = tutorialWindow ?? throw new ArgumentNullException(nameof(tutorialWindow));
        mGrid = pages ?? throw new ArgumentNullException(nameof(pages));
        posObj = dots ?? throw new ArgumentNullException(nameof(dots));
        btn = start ?? throw new ArgumentNullException(nameof(start));
    }

    /// <summary>
    /// Prepares the window before it is shown: Back only in help mode, the start button hidden. The first
    /// preparation names the pages by their numbers; every later one puts out the dots.
    /// </summary>
    public void setInit(int m)
    {
        mIndex = m;
        if (window?.FindChild(BackName) is { } back)
        {
            back.Visible = m != TutorialMode;
        }

        mode = m != TutorialMode ? HelpMode : TutorialMode;
        SetShown(btn, false);
        if (mGrid is not { Children.Count: > 0 } grid)
        {
            return;
        }

        if (int.TryParse(grid.Children[0].Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var first))
        {
            toIndex = first;
            DimDots();
            return;
        }

        for (var i = 0; i < grid.Children.Count; i++)
        {
            grid.Children[i].Name = i.ToString("N0", CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Makes the named page current: its dot lights, and on the tutorial's last page the start button shows.</summary>
    public void changeValue(string name)
    {
        if (!int.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var page))
        {
            return;
        }

        if (mode == TutorialMode)
        {
            SetShown(btn, page == StartPage);
        }

        DimDots();
        if (posObj is { } dots && page >= 0 && page < dots.Children.Count && dots.Children[page].Children.Count > LitMarker)
        {
            dots.Children[page].Children[LitMarker].Visible = true;
        }
    }

    /// <summary>The start button: help closes through the back slot, the tutorial ends for good.</summary>
    public void OnStart()
    {
        var ui = GameUI.instance;
        ui.Time.TimeScale = 1f;
        if (mode == HelpMode)
        {
            GameManager.RunAndClearBack();
            return;
        }

        ui.tutorialEnd();
    }

    /// <summary>The Back button: runs and clears the back slot.</summary>
    public void OnBack() => GameManager.RunAndClearBack();

    private void DimDots()
    {
        if (posObj is null)
        {
            return;
        }

        foreach (var dot in posObj.Children)
        {
            if (dot.Children.Count > LitMarker)
            {
                dot.Children[LitMarker].Visible = false;
            }
        }
    }
}
