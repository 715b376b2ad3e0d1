using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>Speeds of the lap track from the tables and the player's part levels, and the car's durability.</summary>
public partial class GameUI
{
    /// <summary>Table stats are whole thousandths.</summary>
    public const float StatScale = 0.001f;

    /// <summary>The lobby's durability gauge, on the Car button of the left side buttons.</summary>
    public const string LobbyDurabilityName = "Gage_Durability";

    /// <summary>Timed-item slots that keep the car from wearing.</summary>
    private static readonly int[] DurabilitySlots = [0, 4];

    /// <summary>The pit button group, shown when durability runs out.</summary>
    public SceneObject? pitButton;

    /// <summary>The lobby durability gauge's fill, 0 to 1.</summary>
    public float durabilityGage = 1f;

    /// <summary>The race panel's durability gauge fill, 0 to 1.</summary>
    public float raceDurabilityGage = 1f;

    /// <summary>The race panel's pit-in mark is shown.</summary>
    public bool pitInMark;

    private static myInfo CareerInfo => myAccount.instance?.account.mInfo
        ?? throw new InvalidOperationException("The account record is not loaded.");

    private static CarInfo CarRecord => CareerInfo.mCarInfo
        ?? throw new InvalidOperationException("The career record holds no current car.");

    /// <summary>Class speed factor: 1 + MaxSpeed_Add percent of the current class.</summary>
    public float classmaxSpeed() => 1f + (carStorage.ClassGet(CareerInfo.currentClassId + carStorage.ClassRowOffset).MaxSpeed_Add * 0.01f);

    /// <summary>Top clip speed of the player's car; the class factor scales the sum and again the level part.</summary>
    public float getMaxAnimation()
    {
        var row = getCarStorage;
        var c = classmaxSpeed();
        var level = (float)Math.Min(CarRecord.engineLv, row.Engine_Up_Limit);
        return c * ((row.Engine_Stat_Default * StatScale) + (c * level * row.Engine_Stat_Plus * StatScale));
    }

    /// <summary>Speed the player's car gains per speed tick while accelerating.</summary>
    public float getMaxDeltaAnimation() => Stat(getCarStorage.R_Intake_Stat_Default, getCarStorage.R_Intake_Stat_Plus, CarRecord.R_IntakeLv, getCarStorage.R_Intake_Up_Limit);

    /// <summary>Bottom clip speed of the player's car.</summary>
    public float initAnispeed() => Stat(getCarStorage.Roof_Stat_Default, getCarStorage.Roof_Stat_Plus, CarRecord.RoofLv, getCarStorage.Roof_Up_Limit);

    /// <summary>Bottom clip speed read by the braking sections.</summary>
    public float getMinAnimation() => initAnispeed();

    /// <summary>Speed the player's car loses per speed tick while braking.</summary>
    public float getMinDeltaAnimation() => Stat(getCarStorage.B_Intake_Stat_Default, getCarStorage.B_Intake_Stat_Plus, CarRecord.B_IntakeLv, getCarStorage.B_Intake_Up_Limit);

    /// <summary>Seconds of the wheel spin at pit-out.</summary>
    public float getTireDelay() => Stat(getCarStorage.Tire_Stat_Default, getCarStorage.Tire_Stat_Plus, CarRecord.TireLv, getCarStorage.Tire_Up_Limit);

    /// <summary>Class factor hook; the same for every class.</summary>
    public float classAttribute() => 1f;

    /// <summary>Start speed of an AI car.</summary>
    public float initAIAnispeed() => getTrackStorage.Speed_Min * StatScale;

    /// <summary>Per-lap growth fraction of the AI field.</summary>
    public float increaseAIDelta(int n) => getTrackStorage.Speed_Add;

    /// <summary>Top clip speed of an AI car on its lap n.</summary>
    public float getAIMaxAnimation(int n) => Grown(getTrackStorage.Speed_Max, n, 1f);

    /// <summary>Acceleration per speed tick of an AI car on its lap n.</summary>
    public float getAIMaxDeltaAnimation(int n) => Grown(getTrackStorage.Speed_Accel, n, 1f);

    /// <summary>Bottom clip speed of an AI car on its lap n.</summary>
    public float getAIMinAnimation(int n) => Grown(getTrackStorage.Speed_Min, n, 1f);

    /// <summary>Deceleration per speed tick of an AI car on its lap n; it shrinks lap by lap and never goes below 0.</summary>
    public float getAIMinDeltaAnimation(int n) => MathF.Max(0f, Grown(getTrackStorage.Speed_Decel, n, -1f));

    /// <summary>Shows the stored durability without wear or refill.</summary>
    public void InitDurability()
    {
        var car = CarRecord;
        if (car.mDurability <= 0)
        {
            car.mDurability = 0;
            ShowPit(true);
            AccountManager.instance.audio?.OnPitSound();
        }
        else
        {
            ShowPit(false);
        }

        RefreshGauges(always: true);
    }

    /// <summary>True: refill to the maximum; false: one lap of wear.</summary>
    public void carDurability(bool b)
    {
        var car = CarRecord;
        if (b)
        {
            car.mDurability = MaxDurability();
            ShowPit(false);
            durabilityGage = 1f;
            raceDurabilityGage = 1f;
            GV.gDuraMinus = 1f;
            return;
        }

        if (GameManager.instance.mGameState == GAMESTATE.PITIN)
        {
            return;
        }

        if (!DurabilitySlots.Any(slot => GV.buyedItem[slot] != 0f))
        {
            car.mDurability -= LapWear();
        }

        if (car.mDurability <= 0)
        {
            car.mDurability = 0;
            ShowPit(true);
            AccountManager.instance.audio?.OnPitSound();
        }
        else
        {
            ShowPit(false);
        }

        RefreshGauges(always: raceCarInfo?.ActiveSelf == true);
    }

    /// <summary>Maximum durability from the Roll part.</summary>
    public int MaxDurability()
    {
        var row = getCarStorage;
        return row.Roll_Stat_Default + (Math.Min(CarRecord.RollLv, row.Roll_Up_Limit) * row.Roll_Stat_Plus);
    }

    /// <summary>Wear of one lap from the Body part and the track's extra wear.</summary>
    public int LapWear()
    {
        var row = getCarStorage;
        var body = row.Body_Stat_Default + (Math.Min(CarRecord.BodyLv, row.Body_Up_Limit) * row.Body_Stat_Plus);
        return body + (int)((getTrackStorage.Durability_Add * body) * 0.01f);
    }

    private static float Stat(int standard, int plus, int level, int limit) =>
        (standard * StatScale) + ((float)Math.Min(level, limit) * plus * StatScale);

    private float Grown(int value, int n, float sign)
    {
        var row = getTrackStorage;
        var k = Math.Min(n, row.Rotation_Num);
        return (value + (sign * k * value * row.Speed_Add)) * StatScale;
    }

    private void ShowPit(bool show)
    {
        pitButton?.SetActive(show);
        pitInMark = show && raceCarInfo?.ActiveSelf == true;
    }

    private void RefreshGauges(bool always)
    {
        var f = (float)CarRecord.mDurability / MaxDurability();
        durabilityGage = f;
        GV.gDuraMinus = f <= 0f ? getTrackStorage.MyCar_Pitstop_Speed : 1f;
        if (always)
        {
            raceDurabilityGage = f;
        }
    }
}
