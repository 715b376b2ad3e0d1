using Yorbline.Engine.Scenes;
using Yorbline.Game;

namespace Yorbline.Journeys;

/// <summary>Event races played as a player would: the window, the lights, the race, the result and home again.</summary>
public sealed class EventRaceJourney
{
    /// <summary>Longest an event race may take from its card to its result, in game seconds.</summary>
    private const double RaceSeconds = 150;

    private const string LapBonusesButton = "Main/LobbyHud/BTN_LapInfo";
    private const string ChatButton = "Main/LobbyHud/BTN_Chat";
    private const string OffersButton = "Main/LobbyHud/BTN_Offerwall";

    /// <summary>The ladder at its first level; the rival at the top of the ladder beats any new team.</summary>
    public static TheoryData<int, bool> Courses => new()
    {
        { EventModes.Drag1Race, true },
        { EventModes.Drag1Race, false },
        { EventModes.Drag2Race, true },
        { EventModes.Drag2Race, false },
        { EventModes.CityRace, true },
        { EventModes.CityRace, false },
        { EventModes.Drag3Race, true },
        { EventModes.Drag3Race, false },
    };

    [Theory]
    [MemberData(nameof(Courses))]
    public void A_race_on_each_course_is_won_with_a_tuned_car_and_lost_to_the_top_rival(int raceIndex, bool tuned)
    {
        using var game = EventGame.Open();
        var res = myRes.instance!.mRes;
        var mode = EventModes.ForRace(raceIndex)!.Value;
        var level = tuned ? EventModes.FirstLevel : EventModes.LastLevel;
        EventModes.SetPosition(res, mode, level);
        if (tuned)
        {
            EventGame.Tune();
        }

        var before = EventGame.Nuts(mode);

        // The login and its country are done, so nothing but the lobby's own return brings its buttons back.
        game.WaitUntil(static () => !AccountManager.instance.IsRoutineRunning(nameof(AccountManager.networkLogin)) && AccountManager.instance.flagCode.Length > 0, "the login and its country");
        Assert.True(game.Node(OffersButton).VisibleInHierarchy, "The lobby shows no offers button before the event race.");
        var chatBefore = game.Node(ChatButton).VisibleInHierarchy;
        EventGame.Enter(game, raceIndex, level);
        var manager = GameManager.instance;
        SceneObject?[] built = [manager.drag1Obj, manager.drag2Obj, manager.cityObj, manager.drag3Obj];
        Assert.Same(manager.eventObj, Assert.Single(built, static course => course is not null));
        Assert.False(game.Node(LapBonusesButton).VisibleInHierarchy, "The lobby's lap bonuses button stayed over the event race.");
        game.WaitUntil(static () => GameUI.instance.raceResult!.Root.Visible, "the race's result", RaceSeconds);

        var won = GameUI.instance.evtMyRank == 0;
        Assert.Equal(tuned, won);
        var paid = EventGame.Nuts(mode) - before;
        Assert.Equal(won ? AIStorage.Get(level).R_Nut_Num : 0, (long)paid);
        Assert.Equal(won && level < EventModes.LastLevel ? level + 1 : level, EventModes.Position(res, mode));

        EventGame.Home(game);
        Assert.Equal(paid, EventGame.Nuts(mode) - before);
        Assert.True(game.Node(LapBonusesButton).VisibleInHierarchy, "The lobby's lap bonuses button did not come back with the lobby.");
        Assert.True(game.Node(OffersButton).VisibleInHierarchy, "The offers button did not come back with the lobby.");
        Assert.Equal(chatBefore, game.Node(ChatButton).VisibleInHierarchy);
    }
}
