/*
 * Plays a fresh game for three seeds, presses the bonus button four times in each and notes
 * whether a gift popup followed. The results are reported through a deliberate Assert.Fail, so the
 * probe ends in a failure whose message holds them.
 */
using Yorbline.Game;

namespace Yorbline.Journeys;

public sealed class SeedProbe
{
    [Fact]
    public void Probe()
    {
        var found = new List<string>();
        foreach (ulong seed in new ulong[] { 1, 8, 9 })
        {
            using var game = TestGame.New(seed: seed);
            game.WaitUntil(static () => GameUI.HasInstance && GameUI.instance.LobbyReady, "lobby");
            var ui = GameUI.instance;
            ui.tutorialEnd();
            var outcomes = "";
            for (var t = 0; t < 4; t++)
            {
                var button = ui.mainBTN[GameUI.BonusButtonEntry]!;
                game.WaitUntil(() => button.VisibleInHierarchy, "bonus", 70);
                game.Advance(0.5).Press(button.Path).Advance(1);
                // One letter per press, so a seed's entry reads like 8:bGbb when only the second
                // press opened the popup.
                outcomes += ui.giftPopup!.IsShowing ? "G" : "b";
                if (ui.giftPopup.IsShowing)
                {
                    // Closed so that the next round starts without it.
                    ui.giftPopup.OnBack();
                }

                game.Advance(3);
            }

            found.Add($"{seed}:{outcomes}");
        }

        Assert.Fail(string.Join(" ", found));
    }
}
