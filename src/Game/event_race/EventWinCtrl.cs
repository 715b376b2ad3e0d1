using static Yorbline.Engine.Ui.UiVisibility;

namespace Yorbline.Game;

/// <summary>
/// The event window: the three ladders with their plays left or their rest, and for the chosen ladder one card
/// per level. While it is open the rests count down every fixed step, and a rest that ends brings the start
/// buttons back at once.
/// </summary>
public sealed class EventWinCtrl : Engine.Scenes.Component, ILobbyWindow
{
    /// <summary>No ladder is chosen.</summary>
    public const int NoMode = 3;

    /// <summary>Seconds after a ladder shows before its list is scrolled to the start.</summary>
    public const float GridDelaySeconds = 0.15f;

    /// <summary>True while a ladder rests, by window mode.</summary>
    public bool[] arrChk = new bool[EventModes.All.Length];

    /// <summary>The ladder whose cards are shown, or <see cref="NoMode"/>.</summary>
    public int racemode = NoMode;

    private readonly List<EvTrackItem> cards = [];
    private bool courseShown;
    private EventWindowView? view;

    /// <summary>The window's parts.</summary>
    public EventWindowView? View => view;

    /// <summary>The cards, in level order.</summary>
    public IReadOnlyList<EvTrackItem> Cards => cards;

    /// <summary>Analytics call of a start, handed to every card.</summary>
    public Action<string, string, int>? analytics { get; set; }

    private static ResourceClass Resources => myRes.instance?.mRes ?? throw new InvalidOperationException("The player's resources are not loaded.");

    /// <summary>Hands over the window's parts and binds its buttons.</summary>
    public void Bind(EventWindowView window)
    {
        ArgumentNullException.ThrowIfNull(window);
        view = window;
        window.Modes[0].Button.OnClick = DisPlayDarg1;
        window.Modes[1].Button.OnClick = DisPlayDrag2;
        window.Modes[2].Button.OnClick = DisPlayCity;
        if (window.CityCourse is { } course)
        {
            course.Button.OnClick = DisPlayCityCourse;
        }
    }

    /// <summary>The switcher opens the window: at the ladder choice.</summary>
    public void SetUp(bool withTabs) => initWindow();

    /// <summary>Opens the window at the ladder choice with fresh labels.</summary>
    public void initWindow()
    {
        OnReturnRace();
        raceTimeCheck();
        racemode = NoMode;
    }

    /// <summary>Back to the ladder choice.</summary>
    public void OnReturnRace()
    {
        if (view is null)
        {
            return;
        }

        view.RaceInfo.Visible = false;
        foreach (var mode in view.Modes)
        {
            mode.Button.Interactable = true;
        }

        if (view.CityCourse is { } course)
        {
            course.Button.Interactable = true;
        }

        view.DragHeader.Visible = false;
        view.CityHeader.Visible = false;
        SetShown(view.CourseHeader, false);
        courseShown = false;
        view.Hint.Visible = true;
        racemode = NoMode;
    }

    /// <summary>Shows the first drag ladder's cards.</summary>
    public void DisPlayDarg1() => ShowMode(EventMode.Drag1, course: false);

    /// <summary>Shows the second drag ladder's cards.</summary>
    public void DisPlayDrag2() => ShowMode(EventMode.Drag2, course: false);

    /// <summary>Shows the city ladder's cards.</summary>
    public void DisPlayCity() => ShowMode(EventMode.City, course: false);

    /// <summary>Shows the city ladder's cards, each starting the city course with its pit stop.</summary>
    public void DisPlayCityCourse() => ShowMode(EventMode.City, course: true);

    /// <summary>Refreshes each ladder's rest or plays left; a stale rest is cleared with its plays.</summary>
    public void raceTimeCheck()
    {
        if (view is null)
        {
            return;
        }

        var res = Resources;
        foreach (var mode in (ReadOnlySpan<EventMode>)[EventMode.City, EventMode.Drag1, EventMode.Drag2])
        {
            var stamp = EventModes.RestEnd(res, mode);
            if (stamp != 0)
            {
                var left = EventRules.RestLeft(stamp, GameClock.LocalNow());
                if (EventRules.Resting(left))
                {
                    foreach (var labels in ButtonsOf(mode))
                    {
                        labels.Time.Text = EventRules.RestLabel(left);
                        labels.Plays.Visible = false;
                    }

                    arrChk[(int)mode] = true;
                    continue;
                }

                EventModes.SetRestEnd(res, mode, 0);
                EventModes.SetPlays(res, mode, 0);
            }

            ShowPlays(mode);
        }
    }

    /// <summary>Re-applies the start buttons and marks of ladder <paramref name="m"/> to every card.</summary>
    public void slotInit(int m)
    {
        for (var i = 0; i < cards.Count; i++)
        {
            cards[i].setSlotMode(i, m);
        }
    }

    /// <summary>Scrolls the card list back to its start.</summary>
    public void gridInitialize()
    {
        if (view is not null)
        {
            view.List.JumpTo(System.Numerics.Vector2.Zero);
        }
    }

    /// <summary>The rests count down while the window shows; one that ends shows its plays and starts again.</summary>
    protected override void FixedUpdate()
    {
        if (view is null || !view.Root.VisibleInHierarchy)
        {
            return;
        }

        var res = Resources;
        foreach (var mode in EventModes.All)
        {
            if (!arrChk[(int)mode])
            {
                continue;
            }

            var left = EventRules.RestLeft(EventModes.RestEnd(res, mode), GameClock.LocalNow());
            if (EventRules.Resting(left))
            {
                foreach (var labels in ButtonsOf(mode))
                {
                    labels.Time.Text = EventRules.RestLabel(left);
                }

                continue;
            }

            EventModes.SetRestEnd(res, mode, 0);
            ShowPlays(mode);
            if (racemode == (int)mode)
            {
                slotInit(racemode);
            }
        }
    }

    /// <summary>The buttons that show a ladder's plays and rest: its own, and for the city ladder the city course's too.</summary>
    private IEnumerable<EventModeButtonView> ButtonsOf(EventMode mode)
    {
        if (view is null)
        {
            yield break;
        }

        yield return view.Modes[(int)mode];
        if (mode == EventMode.City && view.CityCourse is { } course)
        {
            yield return course;
        }
    }

    private void ShowPlays(EventMode mode)
    {
        var res = Resources;
        arrChk[(int)mode] = false;
        var plays = EventRules.PlaysLabel(EventModes.ItemUp(res, EventModes.PlaysItem(mode)), EventModes.Plays(res, mode));
        foreach (var labels in ButtonsOf(mode))
        {
            labels.Time.Text = "";
            labels.Plays.Text = plays;
            labels.Plays.Visible = true;
        }
    }

    private void ShowMode(EventMode mode, bool course)
    {
        if (view is null)
        {
            return;
        }

        racemode = (int)mode;
        courseShown = course;
        view.DragHeader.Visible = mode != EventMode.City;
        view.CityHeader.Visible = mode == EventMode.City && !course;
        SetShown(view.CourseHeader, course);
        view.Hint.Visible = false;
        for (var i = 0; i < view.Modes.Count; i++)
        {
            view.Modes[i].Button.Interactable = i != (int)mode || course;
        }

        if (view.CityCourse is { } courseButton)
        {
            courseButton.Button.Interactable = !course;
        }

        for (var i = 0; i < view.Cards.Count; i++)
        {
            if (i >= cards.Count)
            {
                var card = new EvTrackItem(view.Cards[i]) { analytics = analytics };
                card.setItemName(i);
                cards.Add(card);
            }

            var resting = arrChk[(int)mode];
            switch (mode)
            {
                case EventMode.Drag1:
                    cards[i].setInfoDrag1(i, resting);
                    break;
                case EventMode.Drag2:
                    cards[i].setInfoDrag2(i, resting);
                    break;
                default:
                    if (courseShown)
                    {
                        cards[i].setInfoCityCourse(i, resting);
                    }
                    else
                    {
                        cards[i].setInfoCity(i, resting);
                    }

                    break;
            }
        }

        view.RaceInfo.Visible = true;
        Invoke(nameof(gridInitialize), gridInitialize, GridDelaySeconds);
    }
}
