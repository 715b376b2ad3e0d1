namespace Yorbline.Content.Screens.Garage;

/// <summary>The text ids of the car window and the crew and sponsor window.</summary>
public static class GarageWindowTexts
{
    /// <summary>Heading of the car window.</summary>
    public const string CarTitle = "18803";

    /// <summary>The mark of the car or crew in use.</summary>
    public const string InUse = "18804";

    /// <summary>The button that makes an owned car current.</summary>
    public const string Drive = "18805";

    /// <summary>The lock of a car further along.</summary>
    public const string CarLocked = "18807";

    /// <summary>Caption of the class evolution button.</summary>
    public const string EvolveTo = "18808";

    /// <summary>Caption of the upgrade gauge.</summary>
    public const string Upgraded = "18809";

    /// <summary>Heading of the crew and sponsor window.</summary>
    public const string TeamTitle = "18810";

    /// <summary>The crew tab.</summary>
    public const string Crews = "18811";

    /// <summary>The sponsor tab.</summary>
    public const string Sponsors = "18812";

    /// <summary>The button that makes an owned crew current.</summary>
    public const string Hire = "18813";

    /// <summary>The lock of a crew further along.</summary>
    public const string CrewLocked = "18814";

    /// <summary>Caption of the contract button.</summary>
    public const string SignFor = "18815";

    /// <summary>Caption of the contract timer.</summary>
    public const string EndsIn = "18816";

    /// <summary>The store button of a permanent sponsor.</summary>
    public const string OwnIt = "18817";

    /// <summary>Chooses a bought sponsor.</summary>
    public const string FlyColours = "18818";

    /// <summary>Heading of the question that spends exp on a car or a crew.</summary>
    public const string SpendExpTitle = "18823";

    /// <summary>The car purchase question.</summary>
    public const string BuyCarQuestion = "18800";

    /// <summary>The yes to a purchase for exp.</summary>
    public const string Buy = "18806";

    /// <summary>What a sponsor's figure is.</summary>
    public const string LapBonus = "18820";

    /// <summary>The caption of the new class a bought car starts at.</summary>
    public const string NewClass = "18822";
}
