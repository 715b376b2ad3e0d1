using System.Globalization;
using System.Numerics;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The current car, crew and track rows, the car's part limits for its class, the lobby's pictures of the
/// current car, crew and sponsor, the timed sponsor contract and the track-performance gauge.
/// </summary>
public partial class GameUI
{
    /// <summary>Game seconds between two checks of a running sponsor contract.</summary>
    public const float ContractCheckSeconds = 10f;

    /// <summary>A car's name is the text of its id plus this.</summary>
    public const int CarNameTextOffset = 8000;

    /// <summary>A crew's name is the text of its id plus this.</summary>
    public const int CrewNameTextOffset = 10000;

    /// <summary>Below this performance ratio the gauge shows the ratio itself.</summary>
    public const float PerformanceRising = 0.7f;

    /// <summary>From this ratio on the car is fit for the track and the official race is hinted.</summary>
    public const float PerformanceReady = 0.9f;

    /// <summary>The notice badge of the official race among <see cref="noticsBTN"/>.</summary>
    public const int OfficialRaceBadge = 8;

    /// <summary>The official-race button among <see cref="mainBTN"/>.</summary>
    public const int OfficialRaceButton = 4;

    /// <summary>The lobby menu bar among <see cref="mainBTN"/>.</summary>
    public const int MenuBarButton = 0;

    /// <summary>The PVP button among <see cref="mainBTN"/>.</summary>
    public const int PvpButton = 28;

    /// <summary>The track-performance gauge on the lobby's race button.</summary>
    public const string LobbyTrackFitName = "Gage_Track";

    /// <summary>The fill of <see cref="LobbyTrackFitName"/>.</summary>
    public const string LobbyTrackFitFillName = "Fill";

    /// <summary>The crew picture in the lobby is the crew id followed by this.</summary>
    private const string CrewPictureSuffix = "A";

    private const string ClassLabel = "Label_Class";

    /// <summary>The current car's table row.</summary>
    public carStorage.Item? carItem;

    /// <summary>The current crew's table row.</summary>
    public crewStorage.Item? crewItem;

    /// <summary>The current track's table row.</summary>
    public trackStorage.Item? trackItem_;

    /// <summary>Lobby picture of the current car.</summary>
    public Image? carSp;

    /// <summary>Lobby picture of the current crew.</summary>
    public Image? crewSp;

    /// <summary>Lobby picture of the sponsor in effect.</summary>
    public Image? sponSp;

    /// <summary>Name of the current car.</summary>
    public Label? carlb;

    /// <summary>Name of the current crew.</summary>
    public Label? crewlb;

    /// <summary>Fill of the track-performance gauge.</summary>
    public Image? spTrackValue;


    /// <summary>The hint of the official-race button.</summary>
    public officalNotics? raceNotice;

    /// <summary>State of the official-race hint: 0 never shown, 1 shown, 2 the ladder has been opened since.</summary>
    public int mRaceInfoChk;

    /// <summary>The event button.</summary>
    public UiNode? eventBtn;

    /// <summary>The left side button group.</summary>
    public UiNode? leftBtn;

    /// <summary>The pit-crew button.</summary>
    public UiNode? pitcrewBtn;

    /// <summary>The extra part levels of each class, D to SS.</summary>
    private static readonly IReadOnlyDictionary<int, int> ClassAllowance = new Dictionary<int, int>
    {
        [3100] = 0,
        [3101] = 2,
        [3102] = 4,
        [3103] = 6,
        [3104] = 8,
        [3105] = 10,
    };

    /// <summary>The current car's row; throws when none has been loaded.</summary>
    public carStorage.Item getCarStorage
    {
        get => carItem ?? throw new InvalidOperationException("No current car row has been loaded.");
        set => carItem = value;
    }

    /// <summary>The current crew's row; throws when none has been loaded.</summary>
    public crewStorage.Item getCrewStorage
    {
        get => crewItem ?? throw new InvalidOperationException("No current crew row has been loaded.");
        set => crewItem = value;
    }

    /// <summary>The current track's row; throws when none has been loaded.</summary>
    public trackStorage.Item getTrackStorage
    {
        get => trackItem_ ?? throw new InvalidOperationException("No current track row has been loaded.");
        set => trackItem_ = value;
    }

    /// <summary>The extra part levels of a class; 0 means the current class, an unknown class gives 0.</summary>
    public int classMaxLv(int selecClass)
    {
        var classId = selecClass == 0 ? Career.currentClassId : selecClass;
        return ClassAllowance.TryGetValue(classId, out var allowance) ? allowance : 0;
    }

    /// <summary>Loads the current car's row, applies its class limits and refreshes the performance gauge.</summary>
    public void changeCarStorage()
    {
        var info = Career;
        carItem = carStorage.Get(info.currentCarId);
        carStorage.setItemLimitLV(classMaxLv(0), info.currentCarId);
        GV.changeUserFlag = true;
        totalPerformacefill(info.currentTrack);
    }

    /// <summary>Loads the current crew's row.</summary>
    public void changeCrewStorage()
    {
        crewItem = crewStorage.Get(Career.currentCrewId);
        GV.changeUserFlag = true;
    }

    /// <summary>Shows the current crew's picture and name, then loads its row.</summary>
    public void changeCrew()
    {
        ShowCrew();
        changeCrewStorage();
    }

    /// <summary>Shows the current car's picture, name and class letter.</summary>
    public void checkChangeClass()
    {
        var info = Career;
        ShowPicture(carSp, info.currentCarId.ToString(CultureInfo.InvariantCulture));
        SetTextId(carlb, info.currentCarId + CarNameTextOffset);
        if (carSp?.Parent?.FindChild(ClassLabel) is Label classLabel)
        {
            classLabel.Text = info.strClass;
        }
    }

    /// <summary>Shows the crew, then the sponsor with its contract, then the car.</summary>
    public void changeGameSprite()
    {
        ShowCrew();
        checkSponTime();
        checkChangeClass();
    }

    /// <summary>Shows the picture of the sponsor in effect, or hides it.</summary>
    public void changeSpon() => ShowSponsor(checkSponID());

    /// <summary>Shows the sponsor and arms the contract check while a timed contract runs.</summary>
    public void checkSponTime()
    {
        var sponsor = checkSponID();
        if (sponsor == NoSponsor)
        {
            ShowSponsor(NoSponsor);
            return;
        }

        var info = Career;
        if (info.lastContractTime != 0)
        {
            if (!ContractRuns(info.lastContractTime))
            {
                info.currentSponId = NoSponsor;
                ShowSponsor(NoSponsor);
                info.lastContractTime = 0;
                return;
            }

            ShowSponsor(sponsor);
            CancelInvoke(nameof(sponTimeCheck));
            InvokeRepeating(nameof(sponTimeCheck), sponTimeCheck, ContractCheckSeconds, ContractCheckSeconds);
            return;
        }

        sponsor = checkSponID();
        if (sponsor == NoSponsor)
        {
            info.currentSponId = NoSponsor;
        }

        ShowSponsor(sponsor);
    }

    /// <summary>The repeating contract check: ends a contract that has run out and re-dresses lobby and track.</summary>
    public void sponTimeCheck()
    {
        if (ContractRuns(Career.lastContractTime))
        {
            return;
        }

        EndContract();
        changeSpon();
        RedressTrackSponsor();
    }

    /// <summary>Shows or hides the lobby side buttons around the player's pit stop.</summary>
    public void sideBTNActive(bool b)
    {
        if (GV.mRaceMode == raceMode.trainingRace)
        {
            SetShown(eventBtn, b);
            SetShown(MainButton(MenuBarButton), b);
            ShowRaceButtons(b);
        }

        SetShown(leftBtn, b);
        SetShown(pitcrewBtn, !b);
    }

    /// <summary>The current car's performance: each part's level times the row's performance weight, summed.</summary>
    public BigInteger getCarChangeValue(int id, bool b)
    {
        _ = id;
        _ = b;
        var car = getCarStorage;
        var levels = Career.mCarInfo ?? throw new InvalidOperationException("The career record has no current car.");
        return ((BigInteger)levels.engineLv * car.Engine_Stat_Perform)
            + ((BigInteger)levels.R_IntakeLv * car.R_Intake_Stat_Perform)
            + ((BigInteger)levels.B_IntakeLv * car.B_Intake_Stat_Perform)
            + ((BigInteger)levels.RollLv * car.Roll_Stat_Perform)
            + ((BigInteger)levels.RoofLv * car.Roof_Stat_Perform)
            + ((BigInteger)levels.TireLv * car.Tire_Stat_Perform)
            + ((BigInteger)levels.SpoilerLv * car.Spoiler_Stat_Perform)
            + ((BigInteger)levels.GearLv * car.Gear_Stat_Perform)
            + ((BigInteger)levels.BoostLv * car.Boost_Stat_Perform)
            + ((BigInteger)levels.BodyLv * car.Body_Stat_Perform);
    }

    /// <summary>
    /// Sets the track-performance gauge to the car's performance over the track's; from 0.9 on the gauge is
    /// full, the badge shows and the official race is hinted until the player has opened the ladder.
    /// </summary>
    public void totalPerformacefill(int id)
    {
        var ratio = PerformanceRatio(getCarChangeValue(id, false), (float)trackStorage.Get(id).Performance_All);
        var badge = !(ratio < PerformanceReady);
        if (spTrackValue is not null)
        {
            spTrackValue.FillAmount = ratio < 0f ? 0f : ratio < PerformanceRising ? ratio : 1f;
        }

        SetShown(id: OfficialRaceBadge, shown: badge);
        if (!badge || raceNotice is null)
        {
            return;
        }

        switch (mRaceInfoChk)
        {
            case 2:
                raceNotice.setSubBtns(false);
                break;
            case 1:
                raceNotice.setSubBtns(true);
                break;
            case 0:
                raceNotice.setSubBtns(true);
                mRaceInfoChk = 1;
                break;
        }
    }

    /// <summary>
    /// The car's performance over the track's in single precision. A track of performance 0 counts as fully
    /// met. A performance beyond the decimal range is taken as it is instead of failing.
    /// </summary>
    public static float PerformanceRatio(BigInteger car, float track)
    {
        var value = car <= new BigInteger(decimal.MaxValue) && car >= new BigInteger(decimal.MinValue)
            ? (float)(decimal)car
            : (float)car;
        return value / track;
    }

    private static void SetShown(UiNode? node, bool shown)
    {
        if (node is not null && node.Visible != shown)
        {
            node.Visible = shown;
        }
    }

    private static void SetTextId(Label? label, int textId)
    {
        if (label is not null)
        {
            label.TextId = textId.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void SetShown(int id, bool shown) => SetShown(id < noticsBTN.Length ? noticsBTN[id] : null, shown);

    private UiNode? MainButton(int index) => index < mainBTN.Length ? mainBTN[index] : null;

    private void ShowCrew()
    {
        var crewId = Career.currentCrewId;
        ShowPicture(crewSp, crewId.ToString(CultureInfo.InvariantCulture) + CrewPictureSuffix);
        SetTextId(crewlb, crewId + CrewNameTextOffset);
    }

    private void ShowSponsor(int sponsor)
    {
        if (sponsor == NoSponsor)
        {
            SetShown(sponSp, false);
            return;
        }

        ShowPicture(sponSp, sponsor.ToString(CultureInfo.InvariantCulture));
    }

    private void ShowPicture(Image? image, string name)
    {
        if (image is null)
        {
            return;
        }

        image.Visible = true;
        if (Runtime.GetService<IPictureSource>()?.Picture(name) is { } picture)
        {
            image.Sprite = picture;
        }
    }
}
