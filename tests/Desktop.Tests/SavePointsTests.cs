/*
 * Checks when SavePoints asks for a save: on losing focus and after each full minute in the lobby.
 * The save action and the lobby check are passed in as functions over this class's fields, so
 * tests count saves and switch the lobby on and off.
 */
using Yorbline.Desktop.Hosting;
using Yorbline.Engine.Diagnostics;

namespace Yorbline.Desktop.Tests;

public sealed class SavePointsTests
{
    private readonly Log log = new();
    private int saves;
    private bool inLobby = true;

    [Fact]
    public void Losing_focus_saves_and_regaining_it_does_not()
    {
        var points = Make();

        points.FocusChanged(false);
        points.FocusChanged(true);

        Assert.Equal(1, saves);
    }

    [Fact]
    public void The_lobby_saves_once_for_each_minute_spent_in_it()
    {
        var points = Make();

        Play(points, TimeSpan.FromSeconds(59));
        Assert.Equal(0, saves);
        Play(points, TimeSpan.FromSeconds(1));
        Assert.Equal(1, saves);
        // Two more minutes bring two more saves, so the count starts again after each one.
        Play(points, TimeSpan.FromSeconds(120));
        Assert.Equal(3, saves);
    }

    [Fact]
    public void Time_away_from_the_lobby_does_not_count_toward_its_minute()
    {
        var points = Make();

        Play(points, TimeSpan.FromSeconds(40));
        inLobby = false;
        Play(points, TimeSpan.FromMinutes(5));
        inLobby = true;
        // The two stays add up to 80 seconds, so no save here means that leaving the lobby resets
        // the minute.
        Play(points, TimeSpan.FromSeconds(40));

        Assert.Equal(0, saves);
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_logged_and_play_goes_on()
    {
        var points = new SavePoints(log, () => throw new IOException("disk full"), () => true);

        // The exception must not escape this call; it ends up as one error in the log.
        points.FocusChanged(false);

        Assert.Equal(1, log.ErrorCount);
        Assert.Contains("disk full", log.LastError!.Message);
    }

    private SavePoints Make() => new(log, () => saves++, () => inLobby);

    /// <summary>Plays in frames of a sixtieth of a second, as the window's loop does.</summary>
    private static void Play(SavePoints points, TimeSpan time)
    {
        var frame = TimeSpan.FromSeconds(1.0 / 60);
        for (var played = TimeSpan.Zero; played < time; played += frame)
        {
            points.Advance(frame);
        }
    }
}
