using Yorbline.Engine.Graphics;
using Yorbline.Game;

namespace Yorbline.Journeys;

/// <summary>The player's car on the track wears the mark of the sponsor the team signed, and no mark of another.</summary>
public sealed class TrackLiveryJourney
{
    private const int TinBiscuit = 3000;

    /// <summary>The car's own mark in the showroom, worn while no sponsor is signed.</summary>
    private const int TinBiscuitOwnMark = 3;

    [Theory]
    [InlineData(EventTrackMgr.NoSponsor, TinBiscuitOwnMark)]
    [InlineData(EventTrackMgr.FirstSponsor, 0)]
    [InlineData(EventTrackMgr.FirstSponsor + 1, 1)]
    [InlineData(EventTrackMgr.LastSponsor, 4)]
    public void The_players_car_wears_the_signed_sponsors_mark(int sponsor, int mark)
    {
        using var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();
        game.WaitUntil(static () => GV.runMyCar, "the player's car on the track");
        OtherManger.instance!.other.mForeverSpon = sponsor;
        var track = GameManager.instance.mTrackMgr!;
        track.changSpon();

        var liveries = track.getMyCar()!.GetComponentsInChildren<MeshRenderer>(includeInactive: true)
            .Select(static renderer => renderer.Material?.MainTexture?.Name)
            .Where(static name => name is not null && name.StartsWith("Car/", StringComparison.Ordinal))
            .ToList();
        Assert.Equal([$"Car/{TinBiscuit}_{mark}"], liveries);
    }
}
