/*
 * Checks which verdict node is visible when judgeTextCtrl.showText is called again before the
 * previous verdict's clip has run out. All nodes start hidden, so a visible one was switched on by
 * the call.
 */
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game.Tests.RaceFlow;

public sealed class VerdictTests
{
    private readonly RulesFixture rules = new();
    private readonly judgeTextCtrl judge;

    public VerdictTests()
    {
        judge = new SceneObject(rules.Runtime, "Judge").AddComponent<judgeTextCtrl>();
        for (var i = 0; i < judge.mText.Length; i++)
        {
            judge.mText[i] = new UiNode("Verdict" + i) { Visible = false };
        }
    }

    [Fact]
    public void TwoVerdictsInQuickSuccessionShowOnlyTheSecond()
    {
        judge.showText(0);
        rules.Runtime.Frames(6);
        judge.showText(2);

        Assert.Equal([false, false, true, false], judge.mText.Select(t => t!.Visible));
    }

    [Fact]
    public void TheSameVerdictTwiceIsHiddenWhenTheFirstCallsClipEnds()
    {
        judge.showText(1);
        rules.Runtime.Frames(6);
        judge.showText(1);

        // With the 6 frames already run, this is 2 frames past the first call's clip and 4 short
        // of the second's, so only the first call's timer can have hidden the node.
        rules.Runtime.Frames((int)(judge.clipSeconds * 60) - 4);

        Assert.False(judge.mText[1]!.Visible);
    }
}
