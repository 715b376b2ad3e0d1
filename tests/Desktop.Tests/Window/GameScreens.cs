using SkiaSharp;

namespace Yorbline.Desktop.Tests.Window;

/// <summary>
/// How the window tests tell the game's screens apart in a screenshot: by landmarks of the 1280x720 layout
/// that only one screen draws, such as its big red button.
/// </summary>
public static class GameScreens
{
    /// <summary>The lobby's Race button, bottom right; dimmed whenever a panel lies over the lobby.</summary>
    public static readonly ReferenceArea LobbyRaceButton = new(864, 560, 144, 56);

    /// <summary>The ladder's RACE button, at the right end of its header.</summary>
    public static readonly ReferenceArea LadderRaceButton = new(1064, 126, 80, 36);

    /// <summary>The ladder's Back button, at the left end of its header.</summary>
    public static readonly ReferenceArea LadderBackButton = new(128, 120, 92, 48);

    /// <summary>The left end of the ladder's difficulty marker for the race up next, clear of its caption.</summary>
    public static readonly ReferenceArea LadderDifficultyMarker = new(926, 138, 14, 12);

    /// <summary>The foot of the pit button, under its caption, where the lobby shows it: above the crew button's row.</summary>
    public static readonly ReferenceArea LobbyPitButtonFoot = new(1128, 388, 88, 8);

    /// <summary>The foot of the pit button in a race, where the right-hand buttons stand lower, with no tab bar under them.</summary>
    public static readonly ReferenceArea RacePitButtonFoot = new(1128, 460, 88, 8);

    /// <summary>The Team tab of the lobby's bottom bar, which opens the team's upgrades: its icon and caption.</summary>
    public static readonly ReferenceArea LobbyTeamTab = new(608, 652, 64, 60);

    /// <summary>The accent line over the Team tab: teal while the team's upgrades are open.</summary>
    public static readonly ReferenceArea TeamTabAccent = new(616, 644, 48, 4);

    /// <summary>The Close button of the team's upgrades.</summary>
    public static readonly ReferenceArea TeamUpgradesClose = new(1151, 88, 97, 48);

    /// <summary>Where a row's icon stands in the upgrades' list, left of its name, and how tall it is.</summary>
    private const int UpgradeIconX = 712;

    private const int UpgradeIconWidth = 40;

    private const int UpgradeIconHeight = 32;

    /// <summary>The upgrades' list, which the mouse wheel scrolls.</summary>
    public static readonly ReferenceArea UpgradeList = new(696, 148, 544, 456);

    /// <summary>The column of the upgrades' price buttons, down the whole height of their list.</summary>
    public static readonly ReferenceArea UpgradePriceColumn = new(1130, 148, 80, 456);

    /// <summary>The Retire button of the question asked when the player leaves a race.</summary>
    public static readonly ReferenceArea RetireButton = new(666, 415, 200, 30);

    /// <summary>The result window's Back to the pits button, at the foot of the window beside the stand.</summary>
    public static readonly ReferenceArea BackToPitsButton = new(816, 505, 384, 48);

    /// <summary>The Back to the pits button of a lost race's result, on its smaller card.</summary>
    public static readonly ReferenceArea LossBackToPitsButton = new(816, 430, 384, 44);

    /// <summary>A bare strip of the lost race's card between its line of advice and its button.</summary>
    public static readonly ReferenceArea LossCardStrip = new(816, 408, 384, 14);

    /// <summary>The new-track notice's button, which sends the player back to the lobby.</summary>
    public static readonly ReferenceArea NewTrackOkButton = new(520, 462, 240, 36);

    /// <summary>The result window's heading: gold when the race was won.</summary>
    public static readonly ReferenceArea ResultHeading = new(908, 178, 200, 44);

    /// <summary>The ladder's first cup, its second race: tinted red once it is the race up next.</summary>
    public static readonly ReferenceArea LadderSecondRace = new(510, 512, 260, 28);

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

    /// <summary>The Menu tab at the left end of the lobby's bottom bar: its icon and caption.</summary>
    public static readonly ReferenceArea LobbyMenuTab = new(96, 652, 64, 60);

    /// <summary>The view of the track between the bars and side buttons of the lobby.</summary>
    public static readonly ReferenceArea TrackView = new(120, 100, 1040, 440);

    /// <summary>Height of the strips in which the price column is read, in reference pixels: a few to a button.</summary>
    private const int PriceStripHeight = 8;

    /// <summary>A lit green price button: at least this green, and this much greener than red and than blue.</summary>
    private const int AffordableGreen = 150;

    private const int AffordableGreenOverOthers = 50;

    /// <summary>A lit teal accent is at least this green and blue, and at most this red.</summary>
    private const int TealGreenAndBlue = 150;

    private const int TealRed = 90;

    /// <summary>A car part's icon is drawn in blue, at least this much bluer than red; a crew member's is orange.</summary>
    private const int CarPartIconBlueOverRed = 15;

    /// <summary>
    /// The difficulty marker of a fair or easy race is at least this green: the gold and the green ones are, the
    /// orange "Tough" and the red "Too tough" ones are not.
    /// </summary>
    private const int FairMarkerGreen = 170;

    /// <summary>How far the red and the green of gold text on a dark panel stand above its blue.</summary>
    private const int GoldOverBlueRed = 45;

    private const int GoldOverBlueGreen = 30;

    /// <summary>How much redder than green the tint of the race up next is.</summary>
    private const int UpNextTint = 30;

    /// <summary>How much redder than green the lobby's Race button still is under a dimmed screen.</summary>
    private const int DimmedRedTint = 15;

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

    /// <summary>
    /// The lobby with nothing over it, its track drawn behind the menus. The Race button must show its flag and
    /// caption: the red band of the curtain that wipes over the lobby lies in the same place, plain.
    /// </summary>
    public static bool IsLobby(Picture picture) =>
        IsLitRed(picture.MeanColour(LobbyRaceButton))
        && !picture.IsBlank(LobbyRaceButton)
        && !picture.IsBlank(TrackView)
        && !picture.IsBlank(LobbyMenuTab);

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

    /// <summary>The ladder with its difficulty marker lit for the race up next.</summary>
    public static bool IsLadderWithDifficulty(Picture picture) =>
        IsLadder(picture) && IsLit(picture.MeanColour(LadderDifficultyMarker));

    /// <summary>The ladder calls the race up next fair or easy for the car: the race a sensible player enters.</summary>
    public static bool IsRaceFair(Picture picture) =>
        IsLadderWithDifficulty(picture) && picture.MeanColour(LadderDifficultyMarker).Green >= FairMarkerGreen;

    /// <summary>The pit button calls the crew: it is lit red where it stands.</summary>
    public static bool IsPitCalling(Picture picture, ReferenceArea pitButtonFoot) => IsLitRed(picture.MeanColour(pitButtonFoot));

    /// <summary>The team's upgrades, open over the lobby: the Team tab's accent is teal.</summary>
    public static bool IsTeamUpgrades(Picture picture)
    {
        var accent = picture.MeanColour(TeamTabAccent);
        return accent.Green >= TealGreenAndBlue && accent.Blue >= TealGreenAndBlue && accent.Red <= TealRed;
    }

    /// <summary>Whether the row of the upgrades' list whose middle lies at a height is a car part's, told by its blue icon.</summary>
    public static bool IsCarPartRow(Picture picture, int middle)
    {
        var icon = picture.MeanColour(new ReferenceArea(UpgradeIconX, middle - (UpgradeIconHeight / 2), UpgradeIconWidth, UpgradeIconHeight));
        return icon.Blue - icon.Red >= CarPartIconBlueOverRed;
    }

    /// <summary>The height, in the reference layout, of the middle of every lit green price button in the upgrades' list, top first.</summary>
    public static IReadOnlyList<int> AffordablePrices(Picture picture)
    {
        var middles = new List<int>();
        var top = -1;
        for (var y = UpgradePriceColumn.Y; y + PriceStripHeight <= UpgradePriceColumn.Y + UpgradePriceColumn.Height; y += PriceStripHeight)
        {
            var strip = new ReferenceArea(UpgradePriceColumn.X, y, UpgradePriceColumn.Width, PriceStripHeight);
            var green = IsAffordable(picture.MeanColour(strip));
            if (green && top < 0)
            {
                top = y;
            }
            else if (!green && top >= 0)
            {
                middles.Add((top + y) / 2);
                top = -1;
            }
        }

        if (top >= 0)
        {
            middles.Add((top + UpgradePriceColumn.Y + UpgradePriceColumn.Height) / 2);
        }

        return middles;
    }

    /// <summary>The lobby under a dimming notice: its Race button still shows red through the shade.</summary>
    public static bool IsDimmedLobby(Picture picture)
    {
        var race = picture.MeanColour(LobbyRaceButton);
        return !IsLobby(picture) && race.Red - race.Green >= DimmedRedTint && !picture.IsBlank(TrackView);
    }

    /// <summary>The result of a lost race: its smaller card's Back to the pits button, under a bare strip of the dark card.</summary>
    public static bool IsDefeat(Picture picture) =>
        IsLitRed(picture.MeanColour(LossBackToPitsButton))
        && picture.IsBlank(LossCardStrip)
        && IsDarkPanel(picture.MeanColour(LossCardStrip));

    /// <summary>The result of a won race: the gold heading over the Back to the pits button.</summary>
    public static bool IsVictory(Picture picture)
    {
        var heading = picture.MeanColour(ResultHeading);
        return heading.Red - heading.Blue >= GoldOverBlueRed
            && heading.Green - heading.Blue >= GoldOverBlueGreen
            && IsLitRed(picture.MeanColour(BackToPitsButton));
    }

    /// <summary>The ladder with the first cup's second race up next, as it is once the first is won.</summary>
    public static bool IsSecondRaceUpNext(Picture picture)
    {
        var row = picture.MeanColour(LadderSecondRace);
        return IsLadder(picture) && row.Red - row.Green >= UpNextTint;
    }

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

    private static bool IsAffordable(SKColor colour) =>
        colour.Green >= AffordableGreen
        && colour.Green - colour.Red >= AffordableGreenOverOthers
        && colour.Green - colour.Blue >= AffordableGreenOverOthers;

    private static bool IsLit(SKColor colour) => Math.Max(colour.Red, Math.Max(colour.Green, colour.Blue)) > DarkScreenChannel;

    private static bool IsLitRed(SKColor colour) =>
        colour.Red >= LitRed && colour.Green <= LitRedOtherChannels && colour.Blue <= LitRedOtherChannels;
}
