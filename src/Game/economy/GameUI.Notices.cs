using System.Numerics;

namespace Yorbline.Game;

/// <summary>
/// The notice dots on the lobby's buttons: each says that something can be afforded now (an upgrade, an epic
/// part, the next car or crew), and the prestige button comes out once the prestige track is reached. The dots
/// are worked out afresh at every credit and never remembered; this role also keeps the exp prices of the next
/// car and the next crew that two of the dots compare against.
/// </summary>
public partial class GameUI
{
    /// <summary>Dot of the prestige, shown the first time the prestige button comes out.</summary>
    public const int PrestigeNotice = 0;

    /// <summary>Dot of the team upgrades.</summary>
    public const int UpgradeNotice = 2;

    /// <summary>Dot of the epic parts.</summary>
    public const int EpicNotice = 3;

    /// <summary>Dot of the next car.</summary>
    public const int NextCarNotice = 5;

    /// <summary>Dot of the next crew.</summary>
    public const int NextCrewNotice = 6;

    /// <summary>Main button entry of the prestige button.</summary>
    public const int PrestigeButtonSlot = 24;

    /// <summary>From this track on the prestige is offered.</summary>
    public const int PrestigeTrack = 1015;

    /// <summary>Stored once the first prestige notice has been shown.</summary>
    public const string FirstPrestigeKey = "1stPre";

    /// <summary>The last car that can be bought; owning it leaves no next car.</summary>
    public const int LastCarId = 3023;

    /// <summary>The last crew that can be hired.</summary>
    public const int LastCrewId = 2007;

    /// <summary>Lobby window of the team upgrades, whose dot stays out while it is open.</summary>
    public const int UpgradeWindow = 2;

    /// <summary>Lobby window of the epic parts.</summary>
    public const int EpicWindow = 3;

    private const int CarPriceEpic = 4006;
    private const int CrewPriceEpic = 4005;
    private const int CarPriceMaterial = 4145;
    private const int CrewPriceMaterial = 4150;
    private const int FirstEpicSet1Id = 4000;

    /// <summary>Exp price of the next car; 0 when there is none.</summary>
    public BigInteger carbuyDollar;

    /// <summary>Exp price of the next crew; 0 when there is none.</summary>
    public BigInteger crewbuyDollar;

    /// <summary>The test behind a dot: 2 upgrades, 3 epic parts, 5 the next car, 6 the next crew; any other dot is out.</summary>
    public bool btnDollarCheck(int idx) => idx switch
    {
        UpgradeNotice => !IsWindowOpen(UpgradeWindow) && (AnyCrewRoleUpgradable() || AnyCarPartUpgradable()),
        EpicNotice => !IsWindowOpen(EpicWindow) && AnyEpicUpgradable(),
        NextCarNotice => !carbuyDollar.IsZero && checkBigExp(carbuyDollar),
        NextCrewNotice => GV.mRaceMode == raceMode.trainingRace && !crewbuyDollar.IsZero && checkBigExp(crewbuyDollar),
        _ => false,
    };

    /// <summary>The dots that exp can light: upgrades, the next crew, the next car.</summary>
    public void btnCheckNoticsExp()
    {
        ShowNotice(UpgradeNotice, btnDollarCheck(UpgradeNotice));
        ShowNotice(NextCrewNotice, btnDollarCheck(NextCrewNotice));
        ShowNotice(NextCarNotice, btnDollarCheck(NextCarNotice));
    }

    /// <summary>The dot that dollars can light: the epic parts.</summary>
    public void btnCheckNoticsDollar() => ShowNotice(EpicNotice, btnDollarCheck(EpicNotice));

    /// <summary>The upgrade dot by the car parts alone, whether or not the upgrade window is open.</summary>
    public void btnCheckCarExp() => ShowNotice(UpgradeNotice, AnyCarPartUpgradable());

    /// <summary>The upgrade dot by the crew roles alone, whether or not the upgrade window is open.</summary>
    public void btnCheckCrewExp() => ShowNotice(UpgradeNotice, AnyCrewRoleUpgradable());

    /// <summary>From the prestige track on the prestige button shows; the first time its dot too.</summary>
    public void btnCheckPretige()
    {
        if (!PrestigeReached)
        {
            return;
        }

        ShowMainButton(PrestigeButtonSlot, true);
        var store = GameStores.Encrypted;
        if (!store.HasKey(FirstPrestigeKey))
        {
            ShowNotice(PrestigeNotice, true);
            store.SetInt(FirstPrestigeKey, 1);
        }
    }

    /// <summary>Whether the ladder has reached the prestige track.</summary>
    private static bool PrestigeReached => myAccount.instance?.account.mInfo is { currentTrack: >= PrestigeTrack };

    /// <summary>Hides the prestige button.</summary>
    public void checkprestigeNotice() => ShowMainButton(PrestigeButtonSlot, false);

    /// <summary>Works out the exp price of the car after the last one bought, lowered by its epic part and materials.</summary>
    public void changecarbuyDollar()
    {
        var id = LastOwned(Career.mCarList, "car").carId;
        if (id >= LastCarId)
        {
            carbuyDollar = BigInteger.Zero;
            return;
        }

        var row = carStorage.Get(id + 1);
        var price = new BigInteger(row.Buy_Dollar) * new BigInteger(row.Buy_Dollar_X);
        price = EpicPriceCut(price, CarPriceEpic);
        carbuyDollar = AbilityFormulas.getMaterialMinusAbility4145(price, CarPriceMaterial, OwnedMaterials);
    }

    /// <summary>Works out the exp price of the crew after the last one hired, lowered by its epic part and materials.</summary>
    public void changecrewbuyDollar()
    {
        var id = LastOwned(Career.mCrewList, "crew").crewID;
        if (id >= LastCrewId)
        {
            crewbuyDollar = BigInteger.Zero;
            return;
        }

        var row = crewStorage.Get(id + 1);
        var price = new BigInteger(row.Buy_Dollar) * new BigInteger(row.Buy_Dollar_X);
        price = EpicPriceCut(price, CrewPriceEpic);
        crewbuyDollar = AbilityFormulas.getMaterialMinusAbility4150(price, CrewPriceMaterial, OwnedMaterials);
    }

    /// <summary>Whether lobby window number idx is open.</summary>
    partial void LobbyWindowOpen(int idx, ref bool open);

    partial void RefreshPrestigeNotice() => btnCheckPretige();

    /// <summary>Back on the training track after a race, the newest track may have reached the prestige track.</summary>
    partial void CheckPrestigeButton() => btnCheckPretige();

    /// <summary>The epic window may have changed the parts and materials that lower the next car's and crew's prices.</summary>
    partial void RefreshNextPrices()
    {
        changecarbuyDollar();
        changecrewbuyDollar();
    }

    /// <summary>After an exp credit; before the lobby has its car and crew rows there is nothing to compare.</summary>
    partial void RefreshExpNotices()
    {
        if (carItem is not null && crewItem is not null)
        {
            btnCheckNoticsExp();
        }
    }

    /// <summary>After a dollar credit, once the lobby has its car and crew rows.</summary>
    partial void RefreshDollarNotices()
    {
        if (carItem is not null && crewItem is not null)
        {
            btnCheckNoticsDollar();
        }
    }

    private static T LastOwned<T>(List<T> owned, string what) => owned.Count > 0
        ? owned[^1]
        : throw new InvalidOperationException($"The player owns no {what}, and always owns at least one.");

    /// <summary>A record list that does not reach the price-cutting part yet holds it at level 0: no cut.</summary>
    private static BigInteger EpicPriceCut(BigInteger price, int epicId)
    {
        var set1 = Resources.listEpicSet1;
        return set1.Count > epicId - FirstEpicSet1Id
            ? AbilityFormulas.getEpicMinusAbility(price, epicId, set1.ConvertAll(static e => new OwnedEpic(e.epicId, e.epiclv)))
            : price;
    }

    private bool IsWindowOpen(int idx)
    {
        var open = false;
        LobbyWindowOpen(idx, ref open);
        return open;
    }

    private bool AnyCarPartUpgradable() => Any(CarPartCount, i => carUpgradeCheck(i) && carUpgradLevelCheck(i));

    private bool AnyCrewRoleUpgradable() => Any(CrewSkillCount, i => crewUpgradCheck(i) && crewUpgradLevelCheck(i));

    private bool AnyEpicUpgradable() =>
        Any(EpicSet1Count, i => set1UpgradeDollarCheck(i) && set1UpgradeLevelCheck(i))
        || Any(EpicSet2Count, i => set2UpgradeDollarCheck(i) && set2UpgradeLevelCheck(i));

    /// <summary>True at the first index that passes.</summary>
    private static bool Any(int count, Func<int, bool> passes)
    {
        for (var i = 0; i < count; i++)
        {
            if (passes(i))
            {
                return true;
            }
        }

        return false;
    }
}
