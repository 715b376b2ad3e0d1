using System.Numerics;
using Yorbline.Content.Screens.Online;
using Yorbline.Content.Screens.Race;
using Yorbline.Content.Theme;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Main;

/// <summary>
/// The lobby's two game-service buttons at the right edge, under the counters and above the crew button:
/// the leaderboard and the achievements of the game service.
/// </summary>
public static class ServiceButtons
{
    /// <summary>Top of the column: inside the drawn card of a side window, which opens over it and hides it whole.</summary>
    private const float Top = RaceHud.BelowCounters + KitSprites.ShadowMargin + Space.Gap;

    /// <summary>Builds the buttons in the lobby's HUD under the main screen's root and binds them to <paramref name="other"/>.</summary>
    public static void Build(UiNode main, GameUIOther other)
    {
        ArgumentNullException.ThrowIfNull(main);
        ArgumentNullException.ThrowIfNull(other);
        var lobby = main.FindChild("LobbyHud") ?? throw new InvalidOperationException("The main screen has no lobby HUD.");
        var column = lobby.Add(new UiNode("ServiceBtn") { Layout = new StackLayout(horizontal: false, Space.Gap) });
        column.Place(new Vector2(1f, 0f), new Vector2(LobbyButton.Side, (2f * LobbyButton.Side) + Space.Gap), new Vector2(-MainScreen.Edge, Top));
        column.Pivot = new Vector2(1f, 0f);

        // Behind the lobby's windows, which open over the lobby.
        column.SendToBack();
        column.Add(LobbyButton.Make("BTN_Leaderboard", MainIcons.Podium, GameServiceTexts.RankingButton, other.OnStar));
        column.Add(LobbyButton.Make("BTN_Achievements", MainIcons.Medal, GameServiceTexts.MedalsButton, other.OnAchieveClick));
    }
}
