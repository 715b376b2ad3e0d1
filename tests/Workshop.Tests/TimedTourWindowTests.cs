/*
 * Checks that the timing wrapper files each frame under the step begun last, using a fake window
 * whose steps sleep for a set time. The lobby gets one frame but is the idle screen, so it is
 * padded to five; the shop gets two and keeps two.
 */
using Yorbline.Workshop.Bench;
using Yorbline.Workshop.Tour;

namespace Yorbline.Workshop.Tests;

public sealed class TimedTourWindowTests
{
    [Fact]
    public void Frames_are_filed_by_screen_the_idle_screen_is_padded_and_pictures_cost_nothing()
    {
        var inner = new SlowWindow();
        var window = new TimedTourWindow(inner, "lobby", idleFrames: 5);

        window.BeginStep("lobby");
        Frame(window);
        window.SaveScreenshot("lobby.png");
        window.BeginStep("shop");
        inner.StepMilliseconds = 30;
        Frame(window);
        Frame(window);

        Assert.Equal(5, window.FramesByStep["lobby"].Count);
        Assert.Equal(2, window.FramesByStep["shop"].Count);
        // The upper bound lies below the 300 ms that SaveScreenshot sleeps, so picture time
        // counted into a shop frame would fail here.
        Assert.All(window.FramesByStep["shop"], ms => Assert.InRange(ms, 30, 250));
        Assert.Equal(1, inner.Pictures);
    }

    private static void Frame(ITourWindow window)
    {
        window.StepWorld(1);
        window.RenderFrame();
    }

    private sealed class SlowWindow : ITourWindow
    {
        public int StepMilliseconds { get; set; }

        public int Pictures { get; private set; }

        public void StepWorld(int steps) => Thread.Sleep(StepMilliseconds);

        public void RenderFrame()
        {
        }

        public void SaveScreenshot(string path)
        {
            Pictures++;
            Thread.Sleep(300);
        }
    }
}
