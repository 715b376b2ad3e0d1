using SkiaSharp;

namespace Yorbline.Desktop.Tests.Window;

/// <summary>
/// How the window tests tell the game's screens apart in a screenshot: by landmarks of the 1280x720 layout
/// that only one screen draws, such as its big red button.
/// </summary>
public static class GameScreens
{
    /// <summary>The lobby's Race button, bottom right; dimmed whenever a panel lies over the lobby.</summary>
    public static readonly ReferenceArea LobbyRaceButton = new(1002, 560, 140, 56);

    /// <summary>The ladder's RACE button, at the right end of its header.</summary>
    public static readonly ReferenceArea LadderRaceButton = new(1064, 126, 80, 36);

    /// <summary>The Retire button of the question asked when the player leaves a race.</summary>
    public static readonly ReferenceArea RetireButton = new(666, 415, 200, 30);

    /// <summary>Where the tutorial's Next button is, and its Let's race button on the last page.</summary>
    public static readonly ReferenceArea TutorialNextButton = new(796, 540, 76, 32);

    /// <summary>A bare strip of the tutorial panel between a page's text and its page dots.</summary>
    public static readonly ReferenceArea TutorialPanelStrip = new(460, 492, 360, 24);

    /// <summary>The tutorial's page dots; the lit one marks the page shown.</summary>
    public static readonly ReferenceArea TutorialPageDots = new(396, 548, 120, 16);

    /// <summary>A bare strip of the camera button, top left: in the lobby, and in a race once its intro is over.</summary>
    public static readonly ReferenceArea CameraButtonStrip = new(34, 20, 52, 12);

    /// <summary>The lobby's bottom bar of menus; the race draws the track there.</summary>
    public static readonly ReferenceArea BottomBar = new(0, 645, 1280, 70);

    /// <summary>The view of the track between the bars and side buttons of the lobby.</summary>
    public static readonly ReferenceArea TrackView = new(120, 100, 1040, 440);

    /// <summary>Brightest a channel of a dark panel or button, such as the tutorial's, may be.</summary>
    private const int DarkPanelChannel = 80;

    /// <summary>Brightest a channel of a screen's average may be for the screen to count as dark, as loading screens are.</summary>
    private const int DarkScreenChannel = 60;

    /// <summary>How much bluer than red the tutorial's panel is, which tells it from a black loading screen.</summary>
    private const int PanelBlueTint = 15;

    /// <summary>A lit red button is at least this red and at most this green and blue; a dimmed one is not.</summary>
    private const int LitRed = 180;

    private const int LitRedOtherChannels = 120;

    /// <summary>Share of the bottom bar that must change for the race to count as drawn over the lobby's place.</summary>
    private const double RaceChangedShare = 0.5;

    /// <summary>The lobby with nothing over it, its track drawn behind the menus.</summary>
    public static bool IsLobby(Picture picture) =>
        IsLitRed(picture.MeanColour(LobbyRaceButton)) && !picture.IsBlank(TrackView);

    /// <summary>A page of the tutorial: its dark blue panel, with page dots drawn on it.</summary>
    public static bool IsTutorialPage(Picture picture)
    {
        var panel = picture.MeanColour(TutorialPanelStrip);
        return picture.IsBlank(TutorialPanelStrip)
            && IsDarkPanel(panel)
            && panel.Blue - panel.Red >= PanelBlueTint
            && !picture.IsBlank(TutorialPageDots)
            && !IsLitRed(picture.MeanColour(LobbyRaceButton));
    }

    /// <summary>The ladder of official races, open over the lobby.</summary>
    public static bool IsLadder(Picture picture) => IsLitRed(picture.MeanColour(LadderRaceButton));

    /// <summary>The question asked before the player leaves a race.</summary>
    public static bool IsRetireQuestion(Picture picture) => IsLitRed(picture.MeanColour(RetireButton));

    /// <summary>
    /// A drawn race: neither the lobby nor the ladder nor the dark loading screen, and the track where the lobby
    /// had its bottom bar.
    /// </summary>
    public static bool IsRace(Picture picture, Picture lobby) =>
        IsLit(picture.MeanColour(TrackView))
        && !IsLobby(picture)
        && !IsLadder(picture)
        && picture.ShareDifferent(lobby, BottomBar) > RaceChangedShare;

    /// <summary>A race under way with its intro over: the camera button is back over the track.</summary>
    public static bool IsRacing(Picture picture, Picture lobby) =>
        IsRace(picture, lobby) && picture.IsBlank(CameraButtonStrip) && IsDarkPanel(picture.MeanColour(CameraButtonStrip));

    private static bool IsDarkPanel(SKColor colour) => Math.Max(colour.Red, Math.Max(colour.Green, colour.Blue)) <= DarkPanelChannel;

    private static bool IsLit(SKColor colour) => Math.Max(colour.Red, Math.Max(colour.Green, colour.Blue)) > DarkScreenChannel;

    private static bool IsLitRed(SKColor colour) =>
        colour.Red >= LitRed && colour.Green <= LitRedOtherChannels && colour.Blue <= LitRedOtherChannels;
}
