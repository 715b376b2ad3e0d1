using Yorbline.Content.Theme;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Garage;

/// <summary>
/// The team upgrade window: the crew and its five skills, then the car with its class evolution and its ten
/// parts, each a card; the lap bonus in the heading. Hands every widget to the window's controllers.
/// </summary>
public static class TeamUpgradeScreen
{
    /// <summary>Side of the crew and car pictures in reference pixels.</summary>
    private const float PictureSide = UiGrid.Unit * 8f;

    /// <summary>Side of the sponsor's mark in reference pixels.</summary>
    private const float SponsorSide = UiGrid.Unit * 5f;

    /// <summary>Colour of the crew's stat bars.</summary>
    private static readonly Engine.Graphics.Color CrewBar = Engine.Graphics.Color.FromHex("#FFB454");

    /// <summary>Colour of the car's stat bars.</summary>
    private static readonly Engine.Graphics.Color CarBar = Engine.Graphics.Color.FromHex("#5AC8FA");

    /// <summary>Builds the window, hidden, under <paramref name="parent"/> and returns its controller; <see cref="TeamCtrl.Open"/> shows it. The controllers' objects hang under <paramref name="host"/>, so they live as long as the screen.</summary>
    public static TeamCtrl Build(UiNode parent, SceneObject host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var owner = new SceneObject(host.Runtime, "TeamUpgrade", host.Transform);
        owner.SetActive(false);
        var content = new SceneObject(host.Runtime, "Slot", owner.Transform);
        var team = content.AddComponent<teamSlot>();
        var controller = owner.AddComponent<TeamCtrl>();
        controller.slot = content;
        controller._team = team;

        var close = QuietButton("Btn_Close", GarageTexts.Close);
        close.OnClick = () => GameManager.RunAndClearBack();
        team.teamInfo = new Label("Label_Num") { FontSize = TextSize.Button, Style = FontStyle.Numbers, Color = Palette.Of(Currency.Exp) };
        var bonus = Row("Bonus", Icon(Currency.Exp), team.teamInfo, Caption(GarageTexts.LapBonus));
        var (window, list) = SideWindow.Build(parent, "TeamWin", GarageTexts.TeamTitle, close, bonus);
        controller.window = window;
        window.Visible = false;

        list.Content.Add(CrewSummary(team));
        team.crewRows = new UpgradeRow[GameUI.CrewSkillCount];
        for (var i = 0; i < team.crewRows.Length; i++)
        {
            team.crewRows[i] = new UpgradeRow();
            list.Content.Add(UpgradeCard.Build($"Crew_{i + 1:D2}", GarageIcons.Skill(i), GarageTexts.Skill(i), null, CrewBar, Currency.Exp, team.crewRows[i]));
        }

        list.Content.Add(CarSummary(team));
        team.carRows = new UpgradeRow[GameUI.CarPartCount];
        for (var i = 0; i < team.carRows.Length; i++)
        {
            team.carRows[i] = new UpgradeRow();
            list.Content.Add(UpgradeCard.Build($"Part_{i + 1:D2}", GarageIcons.Part(i), GarageTexts.Part(i), null, CarBar, Currency.Exp, team.carRows[i]));
        }

        return controller;
    }

    private static Panel CrewSummary(teamSlot team)
    {
        team.crewIcon = Icon(GarageIcons.Crew, PictureSide, "icon");
        team.crewName = Title(string.Empty, "Label_2");
        team.sponsorIcon = Icon(GarageIcons.Crew, SponsorSide, "icon_Sponsor");
        team.sponsorIcon.Visible = false;
        return Card("Crew_Default_info", Row("Summary", team.crewIcon, Column("Names", Caption(GarageTexts.Crew), team.crewName), team.sponsorIcon));
    }

    private static Panel CarSummary(teamSlot team)
    {
        team.carIcon = Icon(GarageIcons.Car, PictureSide, "icon");
        team.carName = Title(string.Empty, "Label_Name");
        var evolve = new EvolveButton("BTN_Evo");
        team.evoButton = evolve;
        team.evoPrice = evolve;
        team.evoClass = evolve.ClassLetter;
        team.classBadgeLabel = new Label("Label_Class") { FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Palette.Reward };
        team.classBadge = Column("Class", Caption(GarageTexts.Class), team.classBadgeLabel);
        team.classBadge.Flex = 0f;
        team.classBadge.Visible = false;
        var names = Column("Names", Caption(GarageTexts.Car), team.carName);
        return Card("Car_Default_info", Row("Summary", team.carIcon, names, evolve, team.classBadge));
    }
}
